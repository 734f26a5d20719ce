/*
 * Reports chance events that lack a title text, a picture or lands, that offer too many options or
 * none that is always enabled, or that give a step an order it cannot take. Findings runs Problems
 * on each record and puts the event's name before each result. Problems passes the order of each
 * step that an option has to IsSound, which looks identifiers up among the game's loaded records,
 * so a running game is needed.
 */
using static Ranvesh.Game.Data.ChanceContent;

namespace Ranvesh.Tools;

/// <summary>Every chance event can be shown and left, and its steps name only things that exist.</summary>
public sealed class ChanceRule : IContentRule
{
    /// <summary>As many as the screen has room for.</summary>
    private const int MostOptions = 4;

    /// <summary>
    /// An option counts as always enabled only if its main order is empty for each of these.
    /// </summary>
    private static readonly ChanceType[] Conditions =
    [
        ChanceType.LessenHp,
        ChanceType.LessenMoney,
        ChanceType.LessenMoneyScale,
        ChanceType.CheckItem,
    ];

    public IEnumerable<string> Findings(ContentLibrary content)
    {
        var all = DataManager.GetEventChanceObject().Records;
        // The comparison below allows exactly half: of 10 events, 5 closed to the draw pass, and 6
        // add the finding.
        var findings = all.SelectMany(chance => Problems(chance, content).Select(problem => $"{chance}: {problem}"));
        // The random draw gives up after a few tries, and then takes whatever it holds.
        return all.Count(chance => chance.HaveChanceType(EventChance.ChanceType.IsNotOptional)) * 2 > all.Count
            ? findings.Append("Most chance events must be open to the random draw.")
            : findings;
    }

    private static IEnumerable<string> Problems(EventChance chance, ContentLibrary content)
    {
        if (!content.Texts.ContainsKey(chance.IDName))
            yield return $"There is no text '{chance.IDName}' for its title.";
        if (!Resources.Exists($"Icon/{UIChance.IconName(chance)}"))
            yield return $"There is no picture for '{chance.Description}'.";
        if (chance.Lands == Land.None)
            yield return "It names none of the lands that its picture shows.";
        if (chance.CC.Count > MostOptions)
            yield return $"It has more than {MostOptions} options.";
        if (!chance.CC.Exists(option => Conditions.All(type => option.GetOrder(OrderClass.Main, type) == "")))
            yield return "No option is always enabled.";
        foreach (var option in chance.CC)
        foreach (var outcome in Enum.GetValues<OrderClass>())
        foreach (var step in ChanceTypeArray.Where(type => option.Check(outcome, type)))
        {
            var order = option.GetOrder(outcome, step);
            // IsSound alone would accept an event that names itself as its next chance, since that
            // record exists; the second test refuses it.
            if (!IsSound(step, order) || order == chance.ID)
                yield return $"{step} cannot take the order '{order}'.";
        }
    }

    /// <summary>
    /// An empty order is a valid choice only in the arms that test for it. Steps without an arm of
    /// their own need a number above 0.
    /// </summary>
    private static bool IsSound(ChanceType step, string order) =>
        step switch
        {
            ChanceType.NextMap => true,
            // Without a name it would be drawn from all battles, the bosses and the tutorial too.
            ChanceType.Battle => Exists<EventBattle>(order),
            ChanceType.CheckItem => AreCards(order),
            ChanceType.NextChance => order == "" || Exists<EventChance>(order),
            ChanceType.CopyItem => order == "" || AreCards(order),
            ChanceType.LessenItem => order == "" || UIChance.ParseNumber(order) > 0 || AreCards(order),
            ChanceType.AddItem => order == ""
                || UIChance.ParseRank(order) is not null
                || Exists<BaseCard>(UIChance.ParseCopies(order).Id),
            _ => UIChance.ParseNumber(order) > 0,
        };

    /// <summary>
    /// One unknown card fails the whole list. The pieces are not trimmed, so a space after a comma
    /// becomes part of the identifier.
    /// </summary>
    private static bool AreCards(string ids) => ids.Split(',').All(Exists<BaseCard>);

    private static bool Exists<T>(string id)
        where T : IDBase => DataManager.IdentifiedRecords.OfType<T>().Any(record => record.ID == id);
}
