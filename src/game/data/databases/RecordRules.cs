/*
 * Turns faults in the content into readable messages instead of throwing. Problems runs Identity
 * and then Needs on a record and puts the record's text before each message. Needs picks the
 * demands by record type and builds them from Texts, Team, Known and Exist. Known and Exist look
 * into the loaded databases and resources, and other checks such as that of DefaultDataObject use
 * Known directly.
 */
using System.Text.RegularExpressions;

namespace Ranvesh.Game.Data;

/// <summary>What the content check demands of the records in the databases.</summary>
internal static partial class RecordRules
{
    /// <summary>
    /// Both bounds are inclusive and count the members without the combined unit itself.
    /// </summary>
    private const int SmallestTeam = 2;
    private const int LargestTeam = 5;

    public static IEnumerable<string> Problems(IDBase record) =>
        Identity(record).Concat(Needs(record)).Select(problem => $"{record}: {problem}");

    /// <summary>A problem for each identifier that names no record of the class.</summary>
    public static IEnumerable<string> Known<T>(params IEnumerable<string> ids)
        where T : IDBase =>
        ids.Except(DataManager.IdentifiedRecords.OfType<T>().Select(record => record.ID))
            .Select(id => $"There is no {typeof(T).Name} '{id}'.");

    public static IEnumerable<string> Exist(params IEnumerable<string> paths) =>
        paths.Where(path => !Resources.Exists(path)).Select(path => $"There is no resource '{path}'.");

    private static IEnumerable<string> Identity(IDBase record)
    {
        var type = record.GetType().Name;
        if (record is not Achievement)
        {
            // A failed match leaves the group empty, which equals no type name, so this one test
            // catches both a malformed identifier and one that carries another class's name.
            if (IdentifierForm().Match(record.ID).Groups["type"].Value != type)
                yield return $"The identifier is not of the form {type}_a12345.";
            // One match is the record itself, so a clash begins at two.
            if (DataManager.IdentifiedRecords.Count(other => other.ID == record.ID) > 1)
                yield return "The identifier is used twice.";
        }

        // Cards and achievements share one table of texts, which their data names are keys of.
        var named = DataManager
            .IdentifiedRecords.OfType<BaseCard>()
            .Concat<IDBase>(DataManager.GetAchievementObject().Records);
        // Events are left out because their data names are not among the names gathered above.
        if (record is not EventBase && named.Count(other => other.IDName == record.IDName) > 1)
            yield return "The data name is used twice.";
    }

    /// <summary>
    /// Record types without a case here, such as shops and chance events, have no demands beyond
    /// their identity. An achievement with an empty UnlockCardID unlocks no card, so none is looked
    /// up.
    /// </summary>
    private static IEnumerable<string> Needs(IDBase record) =>
        record switch
        {
            Unit unit =>
            [
                .. Texts(unit),
                .. Exist($"Unit/{unit.IDName}", $"Icon/Unit/{unit.IDName}", $"Icon/Unit/{unit.IDName}_Icon"),
                .. Team(unit),
            ],
            Effect effect => [.. Texts(effect), .. Exist($"Icon/Effect/{effect.IDName}_Icon")],
            Achievement achievement =>
            [
                .. Texts(achievement),
                .. Exist($"Icon/Achievement/{achievement.IDName}"),
                .. achievement.UnlockCardID.Length == 0 ? [] : Known<BaseCard>(achievement.UnlockCardID),
            ],
            EventBattle battle =>
            [
                .. Known<Unit>(battle.GetEnemyGroup.SelectMany(group => group.EnemyId)),
                .. Known<BaseCard>(battle.GetDesignatedReward),
            ],
            _ => [],
        };

    /// <summary>
    /// A record named X needs two texts, X and X_Info.
    /// </summary>
    private static IEnumerable<string> Texts(IDBase record) =>
        new[] { record.IDName, $"{record.IDName}_Info" }
            .Where(key => !Runtime.Current.Content.Texts.ContainsKey(key))
            .Select(key => $"There is no text '{key}'.");

    /// <summary>
    /// Adding the unit's own identifier must give more distinct entries than there are members. For
    /// unit C, members A, B give 3 against 2 and pass; A, A and A, C both give 2 and fail. Whether
    /// the members exist is checked only once the team's shape is right.
    /// </summary>
    private static IEnumerable<string> Team(Unit unit) =>
        unit.Team is not { } members ? []
        : members.Count is < SmallestTeam or > LargestTeam
        || members.Append(unit.ID).Distinct().Count() <= members.Count
            ? [$"A team is {SmallestTeam} to {LargestTeam} different other units."]
        : Known<Unit>(members);

    /// <summary>
    /// After the underscore come one lowercase letter and one to five digits without a leading
    /// zero: Unit_a7 and Unit_a12345 match, Unit_a012 does not.
    /// </summary>
    [GeneratedRegex(@"^(?<type>\w+)_[a-z][1-9][0-9]{0,4}$")]
    private static partial Regex IdentifierForm();
}
