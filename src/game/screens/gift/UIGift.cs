namespace Ranvesh.Game.Screens;

/// <summary>Takes a gift code, asks the store about it and grants the pack that the store names.</summary>
public sealed partial class UIGift : DataAccess, IWindowContent
{
    /// <summary>The buttons in the order of <see cref="GiftButtonType"/>, and then the input field.</summary>
    private readonly SceneObject[] m_GiftContent = null!;

    public enum GiftButtonType
    {
        Commentary,
        InputButton,
        Close,
        Count,
    }

    public InputField InputSpace => m_GiftContent[(int)GiftButtonType.Count].Require<InputField>();

    public void Init()
    {
        foreach (var (index, part) in m_GiftContent.Take((int)GiftButtonType.Count).Index())
            part.Get<Button>()?.Clicked += () => GiftButton((GiftButtonType)index);
        InputSpace.Submitted += () =>
        {
            // The blocker stops only the pointer: without the focus, Enter cannot send the code twice.
            InputSpace.SetFocus(false);
            GiftButton(GiftButtonType.InputButton);
        };
    }

    public void GiftButton(GiftButtonType type)
    {
        switch (type)
        {
            case GiftButtonType.Commentary:
                Links.Open(Links.GiftArticle);
                break;
            case GiftButtonType.InputButton:
                StartRoutine(Gift());
                break;
            case GiftButtonType.Close:
                InputSpace.Text = "";
                uiManager.HideWindow<UIGiftWindow>();
                break;
        }
    }

    public IEnumerable<Wait> Gift()
    {
        if (InputSpace.Text.Length == 0)
        {
            Tell(Localisation.Get("Gift_103"));
            yield break;
        }
        // A copy built without a gift service has nobody to ask: saying it could not be reached would send the
        // player to check a network that is not at fault.
        if (string.IsNullOrEmpty(Endpoint))
        {
            Tell(Localisation.Get("Gift_NoService"));
            yield break;
        }

        UIBlockWindow.Switch(true);
        using var request = AskStore(InputSpace.Text.Replace(" ", ""));
        yield return Wait.Until(() => request.IsDone);
        // First, because a dialog holds the same blocker while it pops up.
        UIBlockWindow.Switch(false);
        if (request.Error is { } error)
        {
            Tell(Localisation.Get("NetworkError"));
            Log.Info($"The gift code could not be checked: {error}");
        }
        else if (Json.TryRead<GiftParse>(request.Text, out var reply))
        {
            Obey(reply);
            InputSpace.Text = "";
        }
    }

    private static string? Endpoint => App.Setting("GiftEndpoint");

    private static WebRequest AskStore(string code)
    {
        var ts = StoreService.Timestamp();
        return StoreService.Post(
            Endpoint,
            ("ac", "checkkey"),
            ("ts", ts),
            ("key", code),
            ("gid", StoreService.GameId),
            ("secure", App.Setting("GiftApiKey") ?? ""),
            ("device", App.DeviceId),
            ("token", StoreService.Token("GiftTokenTemplate", ("ts", ts), ("code", code)))
        );
    }

    private static void Tell(string text) => YesModalViewWindow.ShowPopup(text, null);

    private void Obey(GiftParse reply)
    {
        if (StoreService.Number(reply.code) is not { } code)
            return;
        var key = $"Gift_{code}";
        var text = Localisation.Contains(key) ? Localisation.Get(key) : LocalizationUtils.Format("Gift_Refused", code);
        if (code == StoreService.Success)
            Grant(reply.msg, text);
        else
            Tell(text);
    }

    /// <summary>The store's reply to a gift code.</summary>
    public sealed class GiftParse
    {
        public string code = "";

        /// <summary>On success, the name of the pack.</summary>
        public string msg = "";
    }
}
