namespace Ranvesh.Game.Screens;

/// <summary>A pooled row of card panels, for the screens that list many cards.</summary>
public sealed class CardContentHub : Component
{
    public const string Path1 = "UI/CardContentHub";
    public const string Path2 = "UI/CardContentSelectHub";

    private const int PoolSize = 16;

    private readonly UICardContentBase[] m_UICardContent = null!;
    private HubType m_HubType;

    public enum HubType
    {
        /// <summary>Of <see cref="UICardContentBrowse"/> panels.</summary>
        CardContent,

        /// <summary>Of <see cref="Screens.CardContentSelect"/> panels.</summary>
        CardContentSelect,
    }

    public static string Path(HubType type) => type == HubType.CardContent ? Path1 : Path2;

    public static CardContentHub Get(HubType type, Transform? parent = null)
    {
        var hub =
            DataManager.GetGameObject(Path(type), parent, default, PoolSize)?.Require<CardContentHub>()
            ?? throw Missing(type);
        hub.m_HubType = type;
        return hub;
    }

    /// <summary>How many panels one hub has.</summary>
    public static int TotalNumber(HubType type) =>
        DataManager.GetResources<CardContentHub>(Path(type))?.m_UICardContent.Length ?? throw Missing(type);

    /// <summary>How many hubs a list of so many cards takes. An empty list takes one.</summary>
    public static int Needed(HubType type, int cards) =>
        Math.Max((int)MathF.Ceiling((float)cards / TotalNumber(type)), 1);

    /// <summary>Readies the hub's panels and appends them to the list.</summary>
    public void GetCardContent<T>(List<T>? list)
        where T : UICardContentBase
    {
        if (list is null)
            return;
        foreach (var panel in m_UICardContent)
        {
            panel.Init();
            list.Add((T)panel);
        }
    }

    public void OnHide()
    {
        Array.ForEach(m_UICardContent, panel => panel.Clear());
        DataManager.GetModelManager().ReturnToPool(Path(m_HubType), SceneObject);
    }

    private static InvalidOperationException Missing(HubType type) => new($"There is no template '{Path(type)}'.");
}
