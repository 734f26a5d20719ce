/*
 * Plays the card belt and the storage bin of a live battle with simulated taps, holds and drags,
 * then reads the outcome from the battle: units fielded, cards in hand, bin contents and button
 * positions. xUnit builds a new instance of the class for each case, so the battle in the field is
 * fresh every time and Dispose ends it. Give deals a card and hands back its button, while X and
 * IsDark read the two visual facts compared here, place and shade.
 */
namespace Ranvesh.Game.Tests;

public sealed class CardButtonTests : IDisposable
{
    private readonly TestBattle battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Cards_slide_in_are_played_by_a_tap_and_close_ranks()
    {
        // Added straight to the fight and measured before a frame runs, so entry is where a button
        // appears, not where it comes to rest.
        battle.Fight.AddCardPile(TestGame.Card("Pig").ID);
        var first = battle.Fight.Conveyor[0].Button;
        var entry = X(first);
        battle.Run(1.5f);
        var (second, third, fourth) = (Give("Corgi"), Give("Thunder"), Give("Alpaca"));
        float[] slots = [X(first), X(second), X(third), X(fourth)];
        // Sorting must change nothing: the slots already ascend from left to right, and the entry
        // point lies to the left of none of them.
        Assert.Equal([.. slots, entry], slots.Append(entry).Order());
        Assert.Equal(
            ["UIFight_4", "UIFight_5"],
            new[] { second, third }.Select(each => each.SceneObject.Require<Picture>().Sprite)
        );

        battle.Tap(second);
        battle.Run(0.5f);

        Assert.Equal(["Corgi"], battle.Names());
        // With the second card gone, the third moves from slots[2] to slots[1] and the fourth from
        // slots[3] to slots[2], exactly.
        Assert.Equal(slots[..3], new[] { X(first), X(third), X(fourth) });
    }

    [Fact]
    public void Holding_a_card_explains_it_without_playing_it()
    {
        var pig = Give("Pig");

        battle.HoldAt(battle.PointOn(pig), 1);
        Assert.Contains(TestGame.Card("Pig").Info, battle.VisibleTexts());
        battle.Release();

        Assert.False(UIInformationWindow.IsShow);
        Assert.Equal(["Pig"], battle.Hand);
    }

    /// <summary>
    /// Only the vertical part decides: 200 sideways with 2 up stores the card, 200 sideways with 0
    /// up does not.
    /// </summary>
    [Theory]
    [InlineData(0, 120, true)]
    [InlineData(200, 2, true)]
    [InlineData(200, 0, false)]
    [InlineData(0, -40, false)]
    public void Only_a_drag_that_ends_higher_stores_a_card(float right, float up, bool stored)
    {
        var pig = Give("Pig");
        var place = pig.Transform.LocalPosition;

        battle.DragFrom(battle.PointOn(pig), new(right, up));

        Assert.Equal(stored, battle.Fight.StorageBin.Count == 1);
        Assert.Empty(battle.Names());
        if (!stored)
            Assert.Equal(place, pig.Transform.LocalPosition);
    }

    [Fact]
    public void The_bin_holds_two_cards_which_are_played_or_thrown_away_from_it()
    {
        var hint = Localisation.Get("StorageBin_Hint");
        // Three cards are dragged up but two fit, so Alpaca stays in hand.
        foreach (var name in (string[])["Pig", "Corgi", "Alpaca"])
            battle.DragUp(Give(name));
        var (pig, corgi) = (battle.Fight.StorageBin[0], battle.Fight.StorageBin[1]);
        var firstPlace = X(pig);
        Assert.Equal(["Alpaca"], battle.Hand);
        Assert.DoesNotContain(hint, battle.VisibleTexts());

        battle.Tap(pig);
        battle.Run(1);
        Assert.Equal(["Pig"], battle.Names());
        Assert.Equal(firstPlace, X(corgi), 0.5f);

        // Alpaca fits now that Pig has left, and takes index 1, to the right of Corgi.
        battle.DragUp(battle.Fight.Conveyor[0].Button);
        Assert.True(X(battle.Fight.StorageBin[1]) > X(corgi));
        battle.DragUp(corgi);
        // Alpaca has moved down to index 0 once Corgi is gone.
        battle.DragUp(battle.Fight.StorageBin[0]);
        Assert.Equal(["Pig"], battle.Names());
        Assert.Contains(hint, battle.VisibleTexts());
    }

    [Fact]
    public void A_card_is_dark_until_there_are_enough_others_to_consume()
    {
        battle.DragUp(Give("Earthquake"));
        var (stored, moving) = (battle.Fight.StorageBin[0], Give("Earthquake"));
        // The results fit a need for two other cards on the belt, with stored cards not counted.
        // After one Pig the stored Earthquake has two belt cards to use, but the one on the belt
        // has only the Pig besides itself.
        Assert.Equal((true, true), (IsDark(stored), IsDark(moving)));
        Give("Pig");
        Assert.Equal((false, true), (IsDark(stored), IsDark(moving)));
        Give("Pig");
        Assert.Equal((false, false), (IsDark(stored), IsDark(moving)));
    }

    [Fact]
    public void A_button_that_faded_comes_back_from_its_pool_fully_visible()
    {
        var faded = Give("Pig");
        faded.FadeStart();
        battle.Run(1);
        Assert.True(faded.SceneObject.Require<Picture>().Alpha < 0.7f);

        // Cycles the pool until it hands out the faded button again. Assert.Same below proves that
        // it did; a different button would be opaque anyway.
        for (var plays = 0; plays < DataManager.PoolSize; plays++)
        {
            battle.Fight.ClearConveyor();
            battle.Fight.AddCardPile(TestGame.Card("Pig").ID);
        }
        battle.Step(5);

        Assert.Same(faded, battle.Fight.Conveyor[0].Button);
        Assert.Equal(1, faded.SceneObject.Require<Picture>().Alpha);
    }

    private static float X(Component button) => button.Transform.LocalPosition.X;

    /// <summary>
    /// A button without an Icon child gives null here and so counts as not dark.
    /// </summary>
    private static bool IsDark(Component button) =>
        button.Transform.Find("Icon")?.SceneObject.Require<Picture>().Color == ShortcutButtonBase.Dark;

    private ShortcutButton Give(string name) => battle.Give(name).Button;
}
