/*
 * Plays a chance event up to a chosen moment, restarts the game there and checks that cards, money
 * and the map node show each outcome applied exactly once. The steps come as YAML through Meet,
 * and Choose and PlayToTheMap move the event along.
 */
namespace Ranvesh.Game.Tests;

/// <summary>A chance event that is left in the middle comes back where it was, with what it has rolled.</summary>
public sealed class EventLeavingTests : EventScenario
{
    private const string Chained = "NextChance: { order: EventChance_z2 }";

    [Fact]
    public void A_save_asked_for_amid_an_event_or_between_chained_ones_holds_no_half_step()
    {
        Meet($"steps: {{ AddItem: {{ order: {Corgi} }}, {Chained} }}");
        Choose();
        Game.Main.Save();
        CutThePower();
        // One copy, although the event comes back with its card still to be taken: the gain is
        // neither lost nor given twice.
        Assert.Equal(1, Copies(Corgi));

        Game.Press("Take");
        AssertShows("Beehive_Story");
        Game.Main.Save();
        CutThePower();
        AssertShows("Beehive_Story");
        Assert.Equal((1, 100), (Copies(Corgi), Game.Main.Money));

        Choose();
        CutThePower();
        AssertShows("MoneyIncrease", 7);
        PlayToTheMap();
        Assert.Equal((1, 107, true), (Copies(Corgi), Game.Main.Money, NodePassed));
    }

    [Fact]
    public void An_outcome_left_while_it_shows_comes_back_the_same()
    {
        Meet("viceChance: 50, steps: { AddMoney: { order: 5 } }, viceSteps: { LessenMoney: { order: 5 } }");
        Choose();
        // Either outcome may be rolled, so the test notes which one came up and holds the game to
        // it.
        var gained = Game.VisibleTexts().Any(text => text.Contains(LocalizationUtils.Format("MoneyIncrease", 5)));

        foreach (var seed in new[] { 2, 3, 4, 5 })
        {
            CutThePower(seed);
            // Money stays at 100 while the outcome is on show and changes only once the event is
            // played out, to 105 or 95.
            Assert.Equal(100, Game.Main.Money);
        }
        PlayToTheMap();

        Assert.Equal((gained ? 105 : 95, true), (Game.Main.Money, NodePassed));
    }

    private void CutThePower(int seed = 99)
    {
        // A new seed would let a second roll come out differently. Begin takes over the restarted
        // game, so that Game no longer means the ended one.
        Begin(Game.Restart(options => options with { Seed = seed }));
        Game.Run(2);
    }
}
