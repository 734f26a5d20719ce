namespace Ranvesh.Tools;

/// <summary>
/// Compares what the player had when the plug was pulled with what the game shows once it is started again, and says
/// what was lost, what was gained, and whether play can go on from the screen it resumes on.
/// <para>
/// What may differ, and why: a battle under way starts again from its node, so the progress towards achievements that
/// it made goes with it (what it unlocked stays); a run whose end was decided (a lost battle, the last boss beaten) may
/// come back ended, with its share banked; a chance event's outcome may be saved before or after the popup that tells
/// it, so the run's gold, HP and deck are not held to the popup's moment, but its node must not offer it again.
/// </para>
/// </summary>
public static class QuitWatch
{
    private static readonly string[] Lasting = ["packed", "achievements", "collection", "unlocked cards"];

    /// <summary>What is wrong with the restarted game, a line each; empty when it resumed as the player left it.</summary>
    public static List<string> Judge(Cut cut, TestGame game)
    {
        var now = Holdings.Of(game);
        var resumed = Cut.MomentOf(game);
        List<string> faults = [];
        var had = cut.Had.Facets;
        var decided = cut.Moment is Moment.Defeat or Moment.LastReward || had[Holdings.Status][0] == Holdings.Complete;
        var ended = now.Facets[Holdings.Status][0] == Holdings.AtHome && had[Holdings.Status][0] != Holdings.AtHome;
        if (ended && decided)
        {
            // The run ended as the screen said it would: its share is banked, and what lasts is kept.
            var banked = int.Parse(had[Holdings.Bank][0]) + cut.Share;
            if (now.Facets[Holdings.Bank][0] != $"{banked}")
                faults.Add(
                    $"the run ended, but the bank holds {now.Facets[Holdings.Bank][0]} where it should hold {banked}"
                );
            faults.AddRange(
                Lasting.SelectMany(facet => Differences(facet, had[facet], now.Facets[facet], gains: false))
            );
            return faults;
        }
        if (ended)
            faults.Add("the run was ended");
        else if (cut.Moment == Moment.Defeat && resumed != Moment.Defeat)
            faults.Add($"the lost battle is undone: the game resumes on {Describe(resumed)}");
        else if (decided && resumed != Moment.LastReward)
            faults.Add($"the complete run is open again, on {Describe(resumed)}");
        else if (cut.Moment == Moment.Reward && Cut.Offered() is var offer && !offer.SequenceEqual(cut.Offer))
            faults.Add(
                $"the reward of {string.Join(", ", cut.Offer)} is not offered again"
                    + (
                        offer.Length > 0
                            ? $", but {string.Join(", ", offer)}"
                            : $": the game resumes on {Describe(resumed)}"
                    )
            );
        faults.AddRange(Pending(cut, resumed));
        foreach (var (facet, before) in had)
            if (cut.BeforeTheBattle?.Facets[facet] is { } begun && facet is Holdings.Progress or Holdings.Collection)
                faults.AddRange(Between(facet, begun, before, now.Facets[facet]));
            else if (!Excused(cut, facet, ended))
                faults.AddRange(
                    Differences(facet, Without(cut, facet, before), Without(cut, facet, now.Facets[facet]))
                );
        faults.AddRange(Playable(game, resumed));
        return faults;
    }

    private static bool Excused(Cut cut, string facet, bool ended) =>
        (ended && Holdings.OfTheRun.Contains(facet))
        || (
            cut.Moment == Moment.Outcome
            && facet is Holdings.Gold or Holdings.Hp or Holdings.Deck or Holdings.Progress or Holdings.Collection
        );

    /// <summary>
    /// In the middle of a node, or on the screen of its lost battle, the routes that choosing it closed may open again;
    /// and the node that a chance event is played at is judged by what it offers, not by its entry of the map.
    /// </summary>
    private static string[] Without(Cut cut, string facet, string[] entries)
    {
        if (
            facet != Holdings.Map
            || cut.Moment is not (Moment.Battle or Moment.Defeat or Moment.Chance or Moment.Outcome)
        )
            return entries;
        var played = cut.Chance is { Node: var node } ? $"node {node}:" : null;
        return
        [
            .. entries
                .Where(entry => played is null || !entry.StartsWith(played, StringComparison.Ordinal))
                .Select(entry => entry.Replace(", open", "", StringComparison.Ordinal)),
        ];
    }

    /// <summary>
    /// What a battle adds to what lasts, the collection and the progress towards achievements, may be kept or go with
    /// it: each entry now lies between what it was when the battle began and at the cut.
    /// </summary>
    private static IEnumerable<string> Between(string facet, string[] begun, string[] cut, string[] now)
    {
        if (facet == Holdings.Collection)
        {
            if (begun.Except(now).ToList() is [_, ..] lost)
                yield return $"{facet} lost {string.Join(", ", lost)}";
            if (now.Except(cut).ToList() is [_, ..] gained)
                yield return $"{facet} gained {string.Join(", ", gained)}";
            yield break;
        }
        var (from, to, at) = (Values(begun), Values(cut), Values(now));
        foreach (var id in from.Keys.Union(to.Keys).Union(at.Keys).Order(StringComparer.Ordinal))
        {
            var (low, high) = (from.GetValueOrDefault(id), to.GetValueOrDefault(id));
            if (at.GetValueOrDefault(id) is var value && value < Math.Min(low, high) || value > Math.Max(low, high))
                yield return $"{facet}: {id} at {value}, where it stood at {low} when the battle began and {high} at the cut";
        }
    }

    private static Dictionary<string, int> Values(string[] progress) =>
        progress.Select(entry => entry.Split(" at ")).ToDictionary(parts => parts[0], parts => int.Parse(parts[1]));

    /// <summary>A chance event comes back where it stood: its options offered again, its rolled outcome never.</summary>
    private static IEnumerable<string> Pending(Cut cut, Moment resumed)
    {
        if (cut.Chance is not var (name, index) || index < 0)
            yield break;
        var node = Holdings.LiveNodes.ElementAtOrDefault(index);
        var offers =
            node is { Pass: false } && resumed is not (Moment.Chance or Moment.Outcome) ? node.Event?.IDName : null;
        var onShow = UIManager.Instance.GetWindow<UIChanceWindow>() is { Visible: true } window
            ? window.GetEventChance?.Invoke().IDName
            : null;
        if (cut.Moment == Moment.Chance && (offers ?? onShow) is { } other && other != name)
            yield return $"the chance event {name} was on show, but its node offers {other}, whose step was taken";
        else if (cut.Moment == Moment.Outcome && (offers ?? (resumed == Moment.Chance ? onShow : null)) == name)
            yield return $"the outcome of the chance event {name} was rolled, but it is offered again";
    }

    private static IEnumerable<string> Differences(string facet, string[] before, string[] after, bool gains = true)
    {
        if (before is [var was] && after is [var @is])
        {
            if (was != @is)
                yield return $"{facet} {was} became {@is}";
            yield break;
        }
        if (before.Except(after).ToList() is [_, ..] lost)
            yield return $"{facet} lost {string.Join(", ", lost)}";
        if (gains && after.Except(before).ToList() is [_, ..] gained)
            yield return $"{facet} gained {string.Join(", ", gained)}";
    }

    /// <summary>A run goes on from a screen that offers a way on; a run that is over, from the home page.</summary>
    private static IEnumerable<string> Playable(TestGame game, Moment resumed)
    {
        if (resumed == Moment.Elsewhere)
            yield return $"the game resumes where play cannot go on, showing: {string.Join(" | ", game.VisibleTexts())}";
        else if (resumed == Moment.Map && !Holdings.LiveNodes.Any(node => node.CanSelect))
            yield return "the map resumes with no node to go to";
    }

    private static string Describe(Moment moment) => moment.ToString().ToLowerInvariant();
}
