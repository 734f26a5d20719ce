namespace Ranvesh.Game.Tests;

/// <summary>
/// A double click on a window's close is one click: its second reaches nothing that the window uncovers. One on a card
/// plays the card that slides into its place, as a quick player means.
/// </summary>
public sealed class DoubleClickTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(24)]
    public void The_second_click_on_the_decks_close_does_not_pause_the_battle(int framesApart)
    {
        using var battle = new TestBattle();
        battle.TapAndWait("UIGameOptionsWindow/Menu");
        battle.Tap("Cards");
        battle.RunUntil(() => battle.IsShowing<UICardBrowseWindow>() && !UIBlockWindow.IsOn);
        var close = battle.PointOn("UICardBrowseWindow/Exit");

        battle.TapAt(close);
        battle.Step(framesApart);
        battle.RunUntil(() => !UIBlockWindow.IsOn);
        battle.TapAt(close);
        battle.Run(1);

        Assert.False(battle.IsShowing<UICardBrowseWindow>());
        Assert.False(battle.Fight.IsPause);
        // A click of its own, later, is the player's pause.
        battle.Run(0.5f);
        battle.TapAt(close);
        Assert.True(battle.Fight.IsPause);
    }

    [Fact]
    public void A_quick_second_tap_plays_the_card_that_slid_into_the_place_of_the_first()
    {
        using var battle = new TestBattle();
        var (pig, corgi) = (battle.Give("Pig").Button, battle.Give("Corgi").Button);
        var place = battle.PointOn(pig);

        battle.TapAt(place);
        var frames = 0;
        for (; battle.PointOn(corgi) is var at && Vector2.Distance(at, place) > 2; frames++)
            battle.Step();
        battle.TapAt(place);
        battle.Run(0.5f);

        Assert.InRange(frames, 1, 20);
        Assert.Equal(["Pig", "Corgi"], battle.Names());
    }
}
