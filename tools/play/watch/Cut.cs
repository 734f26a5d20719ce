namespace Ranvesh.Tools;

/// <summary>One pull of the plug: where the player stood, what they had, and what the screen still held out to them.</summary>
public sealed record Cut(Moment Moment, Holdings Had)
{
    /// <summary>The cards that a reward screen offers, not yet picked.</summary>
    public string[] Offer { get; init; } = [];

    /// <summary>The chance event on show, and the node of the map that it was met at.</summary>
    public (string Event, int Node)? Chance { get; init; }

    /// <summary>What ending the run at this moment banks.</summary>
    public int Share { get; init; }

    /// <summary>
    /// In a battle, or on the screen of one lost, what the player had when it began: what leaving a battle under way comes
    /// back to, and what one whose defeat shows again may.
    /// </summary>
    public Holdings? BeforeTheBattle { get; init; }

    /// <summary>What the player had just done, for the report.</summary>
    public string Doing { get; init; } = "";

    public static Cut Of(TestGame game, string doing = "", Holdings? beforeTheBattle = null)
    {
        var moment = MomentOf(game);
        var chance = ChanceUnderWay(game)?.GetEventChance?.Invoke();
        return new(moment, Holdings.Of(game))
        {
            Offer = moment == Moment.Reward ? Offered() : [],
            Chance = chance is null ? null : (chance.IDName, PlayedNode(chance)),
            Share = game.Main.DifficultyMoney,
            Doing = doing,
            BeforeTheBattle = moment is Moment.Battle or Moment.Defeat ? beforeTheBattle : null,
        };
    }

    /// <summary>What the player is at, judged by the windows on show, the topmost deciding.</summary>
    public static Moment MomentOf(TestGame game)
    {
        if (game.IsShowing<UIFailWindow>())
            return Moment.Defeat;
        if (game.IsShowing<UIRewardWindow>())
            return game.Main.IsGameOver || Offered().Length == 0 ? Moment.LastReward : Moment.Reward;
        if (FightMain.HaveFightMain)
            return Moment.Battle;
        if (ChanceUnderWay(game) is { } chance)
            return ChanceContent.ChanceTypeArray.Any(chance.HaveOrder) ? Moment.Outcome : Moment.Chance;
        if (game.IsShowing<UIShopWindow>())
            return Moment.Shop;
        if (game.IsShowing<UIBankWindow>())
            return Moment.Bank;
        if (game.IsShowing<UICardSettingWindow>())
            return Moment.DeckEditor;
        if (game.IsShowing<UISettingsWindow>())
            return Moment.Settings;
        if (game.IsShowing<UIMapWindow>() && game.Main.IsStartTheGame)
            return Moment.Map;
        return game.IsShowing<UIMainPageWindow>() && game.Main.IsMainMenu ? Moment.Home : Moment.Elsewhere;
    }

    /// <summary>The window of the chance event on show, or of the one that the settings opened over it hide.</summary>
    public static UIChanceWindow? ChanceUnderWay(TestGame game) =>
        UIManager.Instance.GetWindow<UIChanceWindow>() is { } window
        && (window.Visible || (window.m_NextLevel is not null && game.IsShowing<UISettingsWindow>()))
            ? window
            : null;

    /// <summary>Whether the chance event under way is one that another led to, which no node of the map holds.</summary>
    public static bool IsChained(TestGame game) =>
        ChanceUnderWay(game)?.GetEventChance?.Invoke() is { } chance
        && !Holdings.LiveNodes.Any(node => node.Event == chance && !node.Pass);

    /// <summary>The data names of the cards that the reward screen offers.</summary>
    public static string[] Offered() =>
        UIManager.Instance.GetWindow<UIRewardWindow>() is { Visible: true } window
        && window.Content.CardGrid.SceneObject is { IsActive: true } grid
            ?
            [
                .. grid.GetAllInChildren<UICardContentToggle>()
                    .Select(panel => panel.Card?.IDName)
                    .OfType<string>()
                    .Order(),
            ]
            : [];

    /// <summary>
    /// The node whose event this is: the one that holds it, or else, for an event that another led to, the one that the
    /// player chose last, which is open and not yet done.
    /// </summary>
    private static int PlayedNode(EventChance chance)
    {
        var nodes = Holdings.LiveNodes;
        var holding = nodes.Index().FirstOrDefault(each => each.Item.Event == chance && !each.Item.Pass);
        if (holding.Item is not null)
            return holding.Index;
        return nodes.Index().LastOrDefault(each => each.Item is { Unlock: true, Pass: false }, (-1, null!)).Index;
    }
}
