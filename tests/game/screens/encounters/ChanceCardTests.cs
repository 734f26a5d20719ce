/*
 * Checks the event steps that add, remove or copy cards by comparing counts in the deck before and
 * after an option is played. Steps that name a card or a number work by themselves, while an empty
 * LessenItem or CopyItem opens a picker, which Pick answers. The hero is the special case: a loss
 * by number spares it, it cannot be copied, and removing it by hand leaves a skeleton card.
 */
namespace Ranvesh.Game.Tests;

public sealed class ChanceCardTests : EventScenario
{
    private const string Hero = "Unit_h10001";
    private const string Skeleton = "Unit_e29435";

    [Theory]
    [InlineData($"AddItem: {{ order: {Corgi}*3, message: Chance_Joins }}", Corgi, 3)]
    [InlineData($"LessenItem: {{ order: '{Corgi},{Pig},{Dog}' }}", Pig, -1)]
    [InlineData($"CopyItem: {{ order: {Pig} }}", Pig, 1)]
    [InlineData("LessenItem: { order: 2 }", null, -2)]
    [InlineData("AddItem: {}", null, 1)]
    [InlineData("AddItem: { order: Platinum }", null, 1)]
    public void Cards_come_and_go(string step, string? id, int change)
    {
        Meet($"steps: {{ {step} }}");
        // Without an id the whole deck is counted, for steps that name no card. In the list of the
        // LessenItem row the Corgi is not held, so the Pig, next in line, is the one to go.
        int Count() => id is null ? Deck.Sum(card => card.Number) : Copies(id);
        var before = Count();

        Choose();
        PlayToTheMap();

        QuitAndResume();
        Assert.Equal((change, 1), (Count() - before, Copies(Hero)));
    }

    [Fact]
    public void A_card_that_comes_with_a_message_says_what_it_does()
    {
        Meet("steps: { AddItem: { order: Effect_d6087, message: Chance_Cursed } }");
        var curse = TestGame.Card("Toxic");
        Choose();
        Game.Run(1);

        var shown = string.Join('\n', Game.VisibleTexts());
        // The texts are joined so that the message can be found inside a longer label; a search in
        // the list itself would need a whole text to match.
        Assert.Contains(LocalizationUtils.Format("Chance_Cursed", curse.Name), shown);
        Assert.Contains(curse.Info, shown);
    }

    [Fact]
    public void The_hero_picked_at_the_second_try_leaves_a_skeleton()
    {
        Meet("steps: { LessenItem: {} }");
        var (dogs, hero) = (Copies(Dog), TestGame.Card("Human_0").Name);
        Choose();
        Assert.Null(Game.FindWidget("Exit"));

        Pick("Dog");
        // No goes back to the picker and keeps the dog, which is why dogs is unchanged at the end.
        Game.Press("No");
        Pick("Human_0");
        AssertShows("WantToRemove", hero);
        PlayToTheMap();

        Assert.Equal([dogs, 0, 1], [Copies(Dog), Copies(Hero), Copies(Skeleton)]);
    }

    [Fact]
    public void A_second_picker_follows_the_first_and_offers_no_single_card_for_copying()
    {
        Meet("steps: { LessenItem: {}, CopyItem: {} }");
        var (dogs, pigs) = (Copies(Dog), Copies(Pig));
        Choose();
        Pick("Dog");
        Game.Press("Yes");
        Game.Run(1);

        Assert.DoesNotContain(TestGame.Card("Human_0").Name, Game.VisibleTexts());
        Pick("Pig");
        PlayToTheMap();

        Assert.Equal([dogs - 1, pigs + 1], [Copies(Dog), Copies(Pig)]);
    }

    [Theory]
    [InlineData("CopyItem: {}")]
    [InlineData($"CopyItem: {{ order: {Hero} }}")]
    [InlineData("LessenItem: { order: 2 }")]
    [InlineData("LessenItem: { order: 0 }")]
    [InlineData($"LessenItem: {{ order: {Corgi} }}")]
    [InlineData("AddItem: { order: Unit_z0, message: Chance_Joins }")]
    [InlineData("AddItem: { order: Unit_z0 }")]
    [InlineData("NextChance: { order: EventChance_z1 }")]
    [InlineData("NextChance: { order: EventChance_z0 }")]
    public void A_step_with_nothing_to_work_on_shows_nothing_and_lets_the_next_one_run(string step)
    {
        Meet($"steps: {{ {step}, AddMoney: {{ order: 5 }} }}");
        Game.Expect("The ID could not be found");
        // Leaves the hero alone in the deck, so there is no card to copy or take. The message for
        // 5 gold must then be the first to show, which proves that the step before it stayed
        // silent.
        Deck.RemoveAll(card => card.ID != Hero);

        Choose();
        AssertShows("MoneyIncrease", 5);
        Game.Press("Yes");

        Assert.True(NodePassed);
        Assert.Equal(1, Assert.Single(Deck).Number);
    }

    private void Pick(string dataName) =>
        Game.Press(Game.BrowsedCards().First(panel => panel.Card?.IDName == dataName));
}
