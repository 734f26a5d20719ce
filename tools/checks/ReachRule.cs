/*
 * Looks for content that no run leads to. Findings gathers the events that the nodes of the
 * default maps can offer, and WithSequels extends them with what chance events name. The battles
 * in that set then decide which stages, bosses and foes count as met. Unused compares templates
 * with the names in use, and Unmet compares records with the identifiers met, so a change to the
 * event set shifts most of the findings.
 */
using static Ranvesh.Game.Data.ChanceContent;

namespace Ranvesh.Tools;

/// <summary>Some run can meet every map, event, stage, boss and machine, and each map ends in a boss.</summary>
public sealed class ReachRule : IContentRule
{
    /// <summary>The code starts these, not a map.</summary>
    private static readonly string[] Tutorials = ["EventBattle_r62991", "EventBattle_u15353"];

    public IEnumerable<string> Findings(ContentLibrary content)
    {
        // The dictionary holds finished arrays, so each map is instantiated once although its
        // nodes are read again for the boss check.
        var maps = DataManager.GetDefaultDataObject().Maps.ToDictionary(name => name, Nodes);
        // Without the tutorials here, their battles would be reported, and so would any stage or
        // foe that only they use.
        var events = WithSequels([.. Tutorials, .. maps.Values.SelectMany(nodes => nodes).SelectMany(Candidates)]);
        var battles = DataManager.GetEventBattleObject().Records.Where(battle => events.Contains(battle.ID)).ToList();
        var foes = battles.SelectMany(battle => battle.GetEnemyGroup).SelectMany(group => group.EnemyId);
        return
        [
            .. Unused<ConnectionHub>("Connection/", maps.Keys, "No level has"),
            .. Unused<ScenesControl>("Scenes/", battles.Select(battle => battle.ScenesName), "No battle is set on"),
            .. Unused<Boss>("Boss/", battles.Select(battle => battle.Boss), "No battle is fought against"),
            .. Unmet<EventBase>(_ => true, events, "No map leads to"),
            .. Unmet<Unit>(IsPlainFoe, foes, "No wave has"),
            .. maps.Where(map => !map.Value.Where(node => node.PointType == PointType.End).All(HoldsABoss))
                .Select(map => $"The map {map.Key} does not end in a boss."),
        ];
    }

    private static ConnectionMap[] Nodes(string map) =>
        [
            .. Resources
                .Require<Template>($"Connection/{map}")
                .Instantiate(active: false)
                .GetAllInChildren<ConnectionMap>(),
        ];

    private static IEnumerable<string> Candidates(ConnectionMap node) => node.Candidates.Select(each => each.m_EventId);

    /// <summary>
    /// One candidate that is not a battle, or is a battle without a boss, is enough to fail the
    /// map.
    /// </summary>
    private static bool HoldsABoss(ConnectionMap node) =>
        Candidates(node).All(id => DataManager.GetIdObject(id) is EventBattle { Boss: not "" });

    /// <summary>
    /// Elite enemies are left out, so one that is in no wave goes unreported.
    /// </summary>
    private static bool IsPlainFoe(Unit unit) =>
        unit.HaveCareerType(CareerType.Enemy) && !unit.HaveCareerType(CareerType.Elite);

    /// <summary>Adds the fights and the further events that chance events name.</summary>
    private static HashSet<string> WithSequels(HashSet<string> events)
    {
        ChanceType[] links = [ChanceType.NextChance, ChanceType.Battle];
        var sequels =
            from chance in DataManager.GetEventChanceObject().Records
            where events.Contains(chance.ID)
            from option in chance.CC
            from outcome in Enum.GetValues<OrderClass>()
            from link in links
            select option.GetOrder(outcome, link);
        HashSet<string> more = [.. events, .. sequels];
        // The set only grows, so an equal count means that nothing new was named, and loops
        // between events end too. If A leads to B and B to the battle C, the first pass adds B,
        // the second C, and the third stops.
        return more.Count == events.Count ? events : WithSequels(more);
    }

    /// <summary>
    /// The names in use get the folder put before them to match template paths: the stage "Meadow"
    /// becomes "Scenes/Meadow". Templates in the folder that carry no T are ignored.
    /// </summary>
    private static IEnumerable<string> Unused<T>(string folder, IEnumerable<string> used, string finding) =>
        Resources
            .LoadAll<Template>(folder)
            .Where(template => template.ComponentTypes.Any(typeof(T).IsAssignableFrom))
            .Select(template => template.Path)
            .Except(used.Select(name => folder + name))
            .Select(path => $"{finding} {path}.");

    private static IEnumerable<string> Unmet<T>(Func<T, bool> counts, IEnumerable<string> met, string finding)
        where T : IDBase =>
        DataManager
            .IdentifiedRecords.OfType<T>()
            .Where(counts)
            .ExceptBy(met, record => record.ID)
            .Select(record => $"{finding} {record}.");
}
