/*
 * Checks the game's own events as a whole: that their options play to an end, fit on the screen
 * and promise in their texts what their steps give. Play resets the run with StartAfresh, opens
 * one event, takes one option and returns a summary of what is left, by which the first test tells
 * the outcomes of a gamble apart. The layout tests show events in different window shapes, and the
 * text test plays nothing but compares figures in the descriptions with the orders of the steps.
 * The last test runs ChanceRule on broken events made with Meet.
 */
using System.Text.RegularExpressions;
using static Ranvesh.Game.Data.ChanceContent;

namespace Ranvesh.Game.Tests;

public sealed class EveryEventTests : EventScenario
{
    /// <summary>
    /// Bounds the replays of a gamble, so that one whose outcomes leave the same behind fails
    /// instead of looping for ever.
    /// </summary>
    private const int MostTries = 25;

    private static IReadOnlyList<EventChance> Events => DataManager.GetEventChanceObject().Records;

    [Fact]
    public void Both_outcomes_of_every_option_play_to_their_end_and_between_them_use_every_step()
    {
        Begin(new TestGame());
        var used = ChanceType.None;
        foreach (var chance in Events)
        foreach (var (index, option) in chance.CC.Index())
        {
            // A gamble is played until it has ended in two ways.
            HashSet<string> ends = [];
            for (var tries = 0; ends.Count < (option.ViceChance > 0 ? 2 : 1); tries++)
            {
                Assert.True(tries < MostTries, $"{option.Description} always ends alike.");
                ends.Add(Play(chance, index));
            }
            used |= option.UseChanceType | option.UseViceChanceType;
        }
        Assert.All(ChanceTypeArray, step => Assert.True(used.HasFlag(step), $"No event uses {step}."));
    }

    [Fact]
    public void The_screen_fits_every_window()
    {
        Begin(new TestGame());
        Game.StartRun(money: 1000);
        // The event with the most options makes the most crowded screen.
        Game.OpenChance(Events.MaxBy(chance => chance.CC.Count)!.ID);
        Layouts.AssertSound(Game);
    }

    [Fact]
    public void Every_option_reads_at_the_full_size_of_its_board_in_every_window()
    {
        Begin(new TestGame());
        Game.StartRun(money: 1000);
        var screen = Game.OpenChance(Events[0].ID);
        List<string> shrunk = [];
        foreach (var shape in Layouts.WindowShapes)
        {
            Game.Runtime.ScreenSize = shape;
            foreach (var chance in Events)
            {
                // OnShow swaps the event on the screen that is already open, and the step after it
                // lets the captions settle before they are measured. Faults are gathered so that
                // one run reports them all.
                screen.OnShow(chance);
                Game.Step();
                // An option that only fits by shrinking stands out in smaller letters than those beside it.
                foreach (var caption in screen.Buttons.Select(button => button.SceneObject.GetInChildren<Label>()!))
                    if (Layouts.Shrank(caption))
                        shrunk.Add($"{chance.ID} at {shape}: \"{caption.PlainText}\" at {caption.Layout.FontSize}");
            }
        }
        Assert.True(shrunk.Count == 0, string.Join('\n', shrunk));
    }

    [Fact]
    public void Every_figure_that_an_option_promises_is_one_that_its_steps_give()
    {
        // Figures that a text puts in words, or that are no step's: a cap, a threshold, what a given card does.
        Dictionary<string, (int[] Unsaid, int[] Extra)> worded = new()
        {
            ["HotSpring_Stay"] = ([100], [20]),
            ["BeaverYard_Buy"] = ([], [1]),
            ["RopeBridge_Lighten"] = ([1], []),
            ["FallenStar_Carry"] = ([], [1]),
            ["Thundercloud_Charge"] = ([], [1]),
        };
        using var game = new TestGame();
        Assert.All(
            Events.SelectMany(chance => chance.CC).Where(option => option.Description != "Chance_Leave"),
            option =>
            {
                // Colour tags go first, or the digits of a tag such as [FF0000] would be read as
                // figures.
                var text = Regex.Replace(Localisation.GetLines(option.Description), @"\[[0-9A-F]{6}\]|\[-\]", "");
                var said = Regex.Matches(text, @"\d+").Select(match => int.Parse(match.Value)).ToHashSet();
                var (unsaid, extra) = worded.GetValueOrDefault(option.Description, ([], []));
                var given = Figures(option, OrderClass.Main).Concat(Figures(option, OrderClass.Vice)).ToHashSet();
                // A viceChance of 29 gives 30 and 70: the vice outcome comes in viceChance + 1
                // cases of 100, and the main one in the rest.
                int[] odds = option.ViceChance > 0 ? [option.ViceChance + 1, 99 - option.ViceChance] : [];
                // A battle's prize may be named, but need not be.
                int[] prize = option.Check(OrderClass.Main, ChanceType.Battle)
                    ? [DataManager.GetIdObject<EventBattle>(option.GetOrder(OrderClass.Main, ChanceType.Battle))!.Money]
                    : [];
                Assert.All(
                    said,
                    figure =>
                        Assert.True(
                            given.Contains(figure)
                                || odds.Contains(figure)
                                || extra.Contains(figure)
                                || prize.Contains(figure),
                            $"{option.Description} promises {figure}, which no step gives."
                        )
                );
                // The other direction: a figure of the steps must be said, unless it is listed as
                // put in words. Odds and prizes are not asked for here.
                Assert.All(
                    given.Except(unsaid),
                    figure =>
                        Assert.True(
                            said.Contains(figure),
                            $"{option.Description} does not say the {figure} of its steps."
                        )
                );
            }
        );

        // Takes what follows the last *, or the whole order if there is none: Unit_r11417*3 gives
        // 3, 25 gives 25, and a bare id does not parse and drops out.
        static IEnumerable<int> Figures(ChanceContent option, OrderClass outcome) =>
            ChanceTypeArray
                .Skip(1)
                .Where(step => option.Check(outcome, step))
                .Select(step => option.GetOrder(outcome, step).Split('*')[^1])
                .Where(order => int.TryParse(order, out _))
                .Select(int.Parse);
    }

    /// <summary>
    /// The only option costs 5 gold in the first row, so it can be out of reach. The last two rows
    /// share a sound step, since their findings come from Meet's event itself, which has no title
    /// and names no lands.
    /// </summary>
    [Theory]
    [InlineData("LessenMoney: { order: 5 }", "No option is always enabled.")]
    [InlineData("Battle: {}", "Battle cannot take the order ''.")]
    [InlineData("AddItem: { order: Unit_z0*2 }", "AddItem cannot take the order 'Unit_z0*2'.")]
    [InlineData("AddHp: { order: 1 }", "There is no text '' for its title.")]
    [InlineData("AddHp: { order: 1 }", "It names none of the lands that its picture shows.")]
    public void The_content_check_finds_a_broken_event(string step, string finding)
    {
        Meet($"steps: {{ {step} }}");
        Assert.Contains(new ChanceRule().Findings(ShippedContent.Library), line => line.EndsWith(finding));
    }

    /// <summary>Gives what the option has left: HP, gold, and how many cards of each rank.</summary>
    private string Play(EventChance chance, int index)
    {
        var option = chance.CC[index];
        StartAfresh(option);
        var (passed, before) = (0, State());
        Game.OpenChance(chance.ID, () => passed++);

        Choose(index);
        PlayToTheMap();

        // The next map has no node to pass.
        var passes = option.Check(OrderClass.Main, ChanceType.NextMap) ? 0 : 1;
        Assert.True(passed == passes, $"{option.Description} passed its node {passed} times.");
        // An option with an empty main outcome must leave everything as it was, and any other must
        // change something, whichever outcome was drawn.
        Assert.True(option.IsNone(OrderClass.Main) == (State() == before), $"{option.Description} left {State()}.");
        // Ranks and not ids, as two plays of the same outcome may give different cards and would
        // then pass for two ends.
        return $"{Purse} {string.Concat(Deck.SelectMany(card => Enumerable.Repeat(card.CardRank, card.Number)).Order())}";

        string State() => $"{Purse} {string.Concat(Deck.Select(card => $"{card.ID}*{card.Number} "))}";
    }

    private void StartAfresh(ChanceContent option)
    {
        Game.Main.ReStart();
        Game.Run(1);
        Game.StartRun(money: 200, hp: 10);
        // Adds the first card that a CheckItem asks for, as the option would otherwise be
        // disabled. Split gives one element even for an empty order, hence the test of its length.
        if (option.GetOrder(OrderClass.Main, ChanceType.CheckItem).Split(',') is [{ Length: > 0 } needed, ..])
            Game.Main.AddPlayerTeam(DataManager.GetIdObject<BaseCard>(needed));
    }
}
