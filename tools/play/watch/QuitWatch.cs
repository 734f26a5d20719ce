namespace Ranvesh.Tools;

/// <summary>
/// Compares what the player had when the plug was pulled with what the game shows once it is started again, and says
/// what was lost, what was gained, and whether play can go on from the screen it resumes on.
/// <para>
/// What may differ, and why. A battle under way starts again from its node, and so may a lost one whose screen comes
/// back: the routes that choosing the node closed may open again, and what the battle added to the collection and to
/// the progress towards achievements may go with it (each entry lies between its value when the battle began and at
/// the cut), though an achievement that it unlocked stays. A run whose end was decided, by a lost battle or the last
/// boss, may come back ended instead, with the share of its gold banked and all that lasts kept. A chance event's
/// outcome may be saved before or after the popup that tells it, so its run's numbers are not held to the popup's
/// moment, but its node must never offer it again; and an event's node is judged by what it offers, not by its entry.
/// </para>
/// </summary>
public static partial class QuitWatch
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
