namespace Ranvesh.Tools;

/// <summary>Opens shops and chance events as a node of the map does.</summary>
public static class Encounters
{
    private const float Arrival = 0.6f;

    /// <summary>Starts a run that has so much gold and HP, for a player who has seen every tutorial.</summary>
    public static void StartRun(this TestGame game, int money, int hp = Main.m_MaxHp)
    {
        game.ReadEveryTip();
        game.Main.EnterTheMap();
        (game.Main.Money, game.Main.Hp) = (money, hp);
        game.Run(Arrival);
    }

    public static void ReadEveryTip(this TestGame _) =>
        Array.ForEach(Enum.GetValues<PlayerProfile.Teaching>(), DataManager.GetSave<PlayerProfile>().SetReadTeaching);

    public static UIChance OpenChance(this TestGame game, string id, Action? passed = null)
    {
        var window = UIManager.Window<UIChanceWindow>();
        window.GetEventChance = () => DataManager.GetIdObject<EventChance>(id) ?? throw new ArgumentException(id);
        (window.m_NextLevel, window.m_Chained) = (passed, null);
        UIManager.Instance.ShowWindow<UIChanceWindow>();
        game.Run(Arrival);
        return window.Content;
    }

    public static UIShop OpenShop(this TestGame game)
    {
        var window = UIManager.Window<UIShopWindow>();
        window.SetData(DataManager.GetEventShopObject().Records[0]);
        UIManager.Instance.ShowWindow<UIShopWindow>();
        game.Run(Arrival);
        return window.Content;
    }

    /// <summary>The card browser's panels that are in sight.</summary>
    public static UICardContentBrowse[] BrowsedCards(this TestGame game) =>
        [
            .. game.VisibleWidgets()
                .Select(widget => widget.SceneObject.Get<UICardContentBrowse>())
                .OfType<UICardContentBrowse>(),
        ];

    /// <summary>Taps, and waits for the windows to come and go.</summary>
    public static void Press(this TestGame game, string path)
    {
        game.Tap(path);
        game.Run(Arrival);
    }

    public static void Press(this TestGame game, Component target)
    {
        game.Tap(target);
        game.Run(Arrival);
    }
}
