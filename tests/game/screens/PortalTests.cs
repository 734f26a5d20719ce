/*
 * Checks starting a run at a higher level for a fee from the bank, by random cards or by picked
 * ones. Open fills the bank, enters the village with three levels beaten and shows the level
 * selection, from where the tests tap widgets by name. Both successful starts finish in
 * AssertStartedAtLevelFour.
 */
namespace Ranvesh.Game.Tests;

public sealed class PortalTests
{
    /// <summary>
    /// The save counts from 0, so 1 is added to match the names of the gates.
    /// </summary>
    private static int Level => DataManager.GetSave<MapSave>().Level + 1;

    /// <summary>
    /// Level5 is refused for the missing level although 50 gold is there, and Level4 for a bank of
    /// 49, one short of the fee.
    /// </summary>
    [Theory]
    [InlineData("Level5", 50, "To unlock this, beat the boss of Level 4, The Snowy Peaks.")]
    [InlineData("Level4", 49, "There is not enough gold in the bank.")]
    public void A_gate_stays_shut_without_the_level_or_the_fee(string gate, int gold, string reason)
    {
        using var game = Open(gold);
        Layouts.AssertSound(game);

        game.TapAndWait(gate);

        Assert.Contains(reason, game.VisibleTexts());
        Assert.False(game.IsShowing<UIPortal_2Window>());
    }

    [Fact]
    public void A_random_start_deals_three_cards_a_level_and_pays_when_they_have_landed()
    {
        using var game = Open(gold: 50);
        var before = Copies(game);
        game.TapAndWait("Level2");
        game.TapAndWait("Back");
        game.TapAndWait("Level4");
        Layouts.AssertSound(game);

        game.TapAndWait("Random");
        Assert.True(UIBlockWindow.IsOn);
        // The bank is still full while the cards are on their way and input is blocked.
        Assert.Equal(50, game.Main.StorageScore);
        game.RunUntil(game.IsShowing<UIMapWindow>);

        // Three cards for each of four levels make 12.
        AssertStartedAtLevelFour(game, before + 12);
        Assert.DoesNotContain(UIPortal_1.CardContentPopupPath, ModelManager.Instance.PoolsInUse);
    }

    [Fact]
    public void A_picked_start_costs_nothing_until_it_is_confirmed()
    {
        using var game = Open(gold: 50);
        var before = Copies(game);
        game.TapAndWait("Level3");
        game.TapAndWait("Optional");
        game.TapAndWait("Plus");
        game.TapAndWait("Exit");
        Assert.Equal([50, 1, before], [game.Main.StorageScore, Level, Copies(game)]);

        foreach (var widget in "LevelSelection Level4 Optional Plus Plus".Split(' '))
            game.TapAndWait(widget);
        // Two taps give 2, so the card added before leaving was forgotten.
        Assert.Contains("2/5", game.VisibleTexts());
        game.TapAndWait("Confirm");

        AssertStartedAtLevelFour(game, before + 2);
    }

    private static void AssertStartedAtLevelFour(TestGame game, int copies)
    {
        game.Run(2);
        Assert.Equal([0, 4, copies], [game.Main.StorageScore, Level, Copies(game)]);
        // Level 4 has two maps, and either may be drawn.
        Assert.Contains(DataManager.GetSave<MapSave>().UseMap, (string[])["Glacier", "Peak"]);
        Assert.False(game.IsShowing<UIMainPageWindow>() || UIBlockWindow.IsOn);
        game.Tap(Journey.Choices[0]);
    }

    private static int Copies(TestGame game)
    {
        game.Main.PlayerTeamTotalCount(out _, out var copies);
        return copies;
    }

    private static TestGame Open(int gold)
    {
        var game = new TestGame();
        game.Main.StorageScore = gold;
        game.EnterVillageAsVeteran(levelsBeaten: 3);
        game.TapAndWait("LevelSelection");
        return game;
    }
}
