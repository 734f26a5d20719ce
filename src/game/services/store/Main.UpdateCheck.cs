/*
 * Posts a signed version query during start-up, waits for the reply, and then either runs the
 * callback at once or leaves the decision to a dialog. The start-up goes on only through that
 * callback, so a path that neither runs it nor hands it over halts there. With no endpoint, a
 * failed request or a reply that offers nothing, the routine runs it itself. An optional update
 * gives it to the decline button, while accepting an update reloads the scene instead.
 */
namespace Ranvesh.Game.Data;

public sealed partial class Main
{
    private const int ForcedUpdate = 1;
    private const int OptionalUpdate = 2;

    /// <summary>Asks the store for the newest version. The callback runs when the start-up may go on.</summary>
    public IEnumerable<Wait> UpdateCheck(Action callback)
    {
        if (App.Setting("VersionEndpoint") is { } endpoint)
        {
            using var request = AskForVersion(endpoint);
            yield return Wait.Until(() => request.IsDone);
            // A failed request is only logged and falls through to the callback, so a player
            // without a connection can still start.
            if (request.Error is { } error)
                Log.Info($"The version check failed: {error}");
            else if (OfferUpdate(request.Text, decline: callback))
                yield break;
        }
        callback();
    }

    private static WebRequest AskForVersion(string endpoint)
    {
        // Read once, because the same text goes into the token and into the form; two readings
        // could differ, and the digest would then not match the posted time.
        var ts = StoreService.Timestamp();
        var token = StoreService.Token(
            "VersionTokenTemplate",
            ("gameid", StoreService.GameId),
            ("operator", App.Setting("StoreOperator") ?? ""),
            ("salt", App.Setting("VersionSalt") ?? ""),
            ("ts", ts)
        );
        return StoreService.Post(
            endpoint,
            ("gameid", StoreService.GameId),
            ("ac", "readgameversion"),
            ("ts", ts),
            ("token", token)
        );
    }

    /// <summary>True when a dialog is up, and the start-up waits for it.</summary>
    private bool OfferUpdate(string replyText, Action decline)
    {
        if (
            !Json.TryRead<UpdateJsonParse>(replyText, out var reply)
            || reply is not { result: { } version, code.Length: > 0 }
        )
            return false;
        // Text that is no whole number becomes 0, which differs from Success (100), so such a
        // reply offers nothing.
        var code = StoreService.Number(reply.code) ?? 0;
        Log.Info($"Update Code : {code}");
        if (code != StoreService.Success || !Profile.ComparisonVer(version.last_client_version))
            return false;

        var text = version.tiptxt.Length > 0 ? version.tiptxt : Localisation.Get("UpdateGeneralCopy");
        var accept = Localisation.Get("GoToUpdate");
        // "2" shows a dialog that can be declined, "1" one that is given no decline callback;
        // other text, such as "0" or "", returns false and the start-up goes on.
        switch (StoreService.Number(version.force_update))
        {
            case OptionalUpdate:
                YesModalViewWindow.ShowPopup(text, GoToUpdate, decline, accept, Localisation.Get("NextUpdate"));
                return true;
            case ForcedUpdate:
                YesModalViewWindow.ShowPopup(text, GoToUpdate, accept);
                return true;
            default:
                return false;
        }

        void GoToUpdate()
        {
            // The download address is tried only when the store's app is not installed, and the
            // warning needs both to fail. The reload below happens either way.
            if (!StoreService.OpenInStoreApp() && !App.OpenLink(version.download_url))
                Log.Warning("The update's download address could not be opened.");
            uiManager.Clear();
            timerManager.ClearAllEvent();
            Scene.Reload();
        }
    }

    /// <summary>The store's reply to the version check.</summary>
    public sealed class UpdateJsonParse
    {
        public string code = "";
        public ResultParse? result;

        /// <summary>The newest version, and how to get it.</summary>
        public sealed class ResultParse
        {
            public string msg = "";
            public string download_url = "";
            public string tiptxt = "";
            public string force_update = "";
            public string last_client_version = "";
        }
    }
}
