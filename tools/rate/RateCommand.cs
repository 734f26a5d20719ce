/*
 * Plays seeded trial battles for the unit cards and prints how many more machines fall with each
 * card than without it. The command's action first measures the company with no card, then walks
 * the obtainable cards rank by rank. Rate measures each card of one rank, takes the company's
 * figure off and judges the gain against that rank's median. Seeds run from 1 upward in each
 * measurement, so the cards and the bare company are compared over the same seeds.
 */
using System.CommandLine;

namespace Ranvesh.Tools;

/// <summary><c>rate</c>: measures the unit cards that a player can come to own, and compares each with its rank.</summary>
public static class RateCommand
{
    /// <summary>
    /// Both bounds apply to a card's gain divided by its rank's median. With a median of 4, a gain
    /// below 2 is weak and one above 6.8 is dominant.
    /// </summary>
    private const double Weak = 0.5;
    private const double Dominant = 1.7;

    public static Command Create()
    {
        var rank = new Option<Rank?>("--rank") { Description = "All, when left out." };
        var trials = new Option<int>("--trials") { DefaultValueFactory = _ => 7, Description = "For each card." };
        var command = new Command("rate", "Measure the unit cards against a standard wave.") { rank, trials };
        command.SetAction(given =>
        {
            // At least one trial is needed, because Average throws on an empty sequence.
            var count = Math.Max(given.GetValue(trials), 1);
            var alone = Measure(null, count).Kills;
            Console.WriteLine($"The company alone destroys {alone:0.0} machines.");
            // Without --rank, each group is compared with its own key and so passes the test
            // below.
            foreach (var cards in Obtainable().GroupBy(card => card.CardRank).OrderBy(cards => cards.Key))
                if (cards.Key == (given.GetValue(rank) ?? cards.Key))
                    Rate(cards, alone, count);
        });
        return command;
    }

    /// <summary>Whatever has a price, but for the machines, whose numbers serve the waves.</summary>
    private static List<Unit> Obtainable()
    {
        using var game = new TestGame();
        return
        [
            .. DataManager
                .GetUnitObject()
                .Records.Where(card => card.Price > 0 && !card.HaveCareerType(CareerType.Enemy)),
        ];
    }

    private static void Rate(IGrouping<Rank, Unit> cards, double alone, int trials)
    {
        var ratings = cards
            .Select(card => (Name: card.IDName, Score: Measure(card.IDName, trials)))
            .Select(each => (each.Name, Gain: each.Score.Kills - alone, each.Score.Hits))
            .OrderBy(each => each.Gain)
            .ToList();
        // With an even number of cards this is the upper of the two middle gains: of four, the
        // third smallest. A group holds at least one card, so the index exists.
        var median = ratings[ratings.Count / 2].Gain;
        foreach (var (name, gain, hits) in ratings)
        {
            var verdict = (gain / median) switch
            {
                < Weak => "weak",
                > Dominant => "dominant",
                _ => "",
            };
            Console.WriteLine(
                $"{cards.Key, -8} {name, -12} kills {gain, 4:0.0} more (median {median:0.0}), {hits, 3:0} fortress hits {verdict}"
            );
        }
    }

    private static (double Kills, double Hits) Measure(string? unit, int trials)
    {
        // Kills and FortressHits each play a battle of their own, so 7 trials cost 14 battles for
        // a card.
        var all = Enumerable.Range(1, trials).Select(seed => new Trial(unit, seed)).ToList();
        return (all.Average(trial => trial.Kills()), all.Average(trial => trial.FortressHits()));
    }
}
