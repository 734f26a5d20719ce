namespace Ranvesh.Tools;

/// <summary>
/// What the player has at one moment, as they would list it: each facet a set of entries, so that two moments can be
/// told apart entry by entry. The run's facets go with the run; the rest last from run to run.
/// </summary>
public sealed record Holdings(IReadOnlyDictionary<string, string[]> Facets)
{
    public const string Status = "run";
    public const string Gold = "gold";
    public const string Hp = "HP";
    public const string Deck = "deck";
    public const string Level = "level";
    public const string Map = "map";
    public const string Bank = "bank";
    public const string Progress = "achievement progress";
    public const string Collection = "collection";

    /// <summary>What ends with a run, and starts afresh with the next one.</summary>
    public static readonly string[] OfTheRun = [Status, Gold, Hp, Deck, Level, Map];

    public const string AtHome = "at home";
    public const string InARun = "in a run";
    public const string Complete = "the run complete";

    /// <summary>
    /// Reads the running game. The run's gold and HP are those that the run holds, or a chance event's, which it
    /// changes as its steps go and shows as it does. A battle's own gold is not the run's: a battle that is left starts
    /// again. The run's getters of staged values are not read, since reading stages them.
    /// </summary>
    public static Holdings Of(TestGame game)
    {
        var main = game.Main;
        var chance = Cut.ChanceUnderWay(game)?.Content;
        var cards = DataManager.IdentifiedRecords.OfType<BaseCard>().ToList();
        var profile = DataManager.GetSave<PlayerProfile>();
        var achievements = DataManager.GetSave<AchievementSave>();
        var records = DataManager.GetAchievementObject().Records;
        var settings = DataManager.GetSave<SettingSave>();
        var map = DataManager.GetSave<MapSave>();
        return new(
            new Dictionary<string, string[]>
            {
                [Status] =
                [
                    main.IsGameOver ? Complete
                    : main.IsStartTheGame ? InARun
                    : AtHome,
                ],
                [Gold] = [chance?.Money ?? $"{main.Money}"],
                [Hp] = [chance?.Hp ?? $"{main.Hp}"],
                [Deck] = Cards(main.PlayerTeamTotalCount(out _)),
                [Level] = main.IsMainMenu ? [] : [$"{map.Level + 1}, map {map.MapInLevel}"],
                [Map] = main.IsMainMenu ? [] : Nodes(),
                [Bank] = [$"{main.StorageScore}"],
                ["packed"] = Cards(main.AvailableCard),
                ["achievements"] =
                [
                    .. records
                        .Where(record => achievements.TryGetValue(record.IDName, out bool unlocked) && unlocked)
                        .Select(record => record.IDName),
                ],
                [Progress] =
                [
                    .. records
                        .Where(record => achievements.GetValue(record.IDName) != 0)
                        .Select(record => $"{record.IDName} at {achievements.GetValue(record.IDName)}"),
                ],
                [Collection] = Named(cards.Where(card => DataManager.GetSave<IllustrationSave>().Contains(card.ID))),
                ["unlocked cards"] = Named(cards.Where(card => profile.UnlockCardContains(card.ID))),
                ["paid draws"] = [$"{profile.GashaponCount}"],
                ["lands reached"] = [$"{profile.ArrivalLevel + 1}"],
                ["settings"] =
                [
                    $"HP bars {settings.ShowHP}",
                    FormattableString.Invariant($"music {settings.Bgm:0.###}"),
                    FormattableString.Invariant($"sounds {settings.Sound:0.###}"),
                ],
            }
        );
    }

    /// <summary>The nodes of the map as it stands on screen; none while no map is built.</summary>
    public static IReadOnlyList<ConnectionMap> LiveNodes =>
        UIMapWindow.HaveContent() ? UIManager.Window<UIMapWindow>().Content.Nodes : [];

    private static string[] Nodes() =>
        [
            .. LiveNodes
                .Select(node => node.GetData())
                .Select(
                    (node, i) =>
                        $"node {i}: {DataManager.GetIdObject(node.EventId)?.IDName ?? node.EventId}"
                        + (
                            node.Pass ? ", done"
                            : node.Unlock ? ", open"
                            : ""
                        )
                ),
        ];

    private static string[] Cards(IEnumerable<BaseCardInterface> cards) =>
        [.. cards.Select(card => $"{card.IDName}×{Math.Max(card.Number, 1)}").Order(StringComparer.Ordinal)];

    private static string[] Named(IEnumerable<BaseCard> cards) =>
        [.. cards.Select(card => card.IDName).Order(StringComparer.Ordinal)];
}
