namespace Ranvesh.Game.Tests;

/// <summary>The autoplayer's watch on what a run's end leaves, shown each case by hand.</summary>
public sealed class RunEndWatchTests
{
    [Theory]
    [InlineData("a window of the run", null)]
    [InlineData("a window from before the run", "UISettingsWindow was waiting in its layer")]
    public void A_window_opened_before_the_run_ended_is_reported_if_it_is_left(string opened, string? report)
    {
        using var game = new TestGame();
        var watch = RunEndWatch.Start();
        DataManager.GetSave<PlayerProfile>().SetReadTeaching(PlayerProfile.Teaching.Teaching_1);
        game.EnterVillage();
        if (opened == "a window from before the run")
        {
            // Nothing a player can tap does this: the settings of the city, left under the map.
            UIManager.Instance.ShowWindow<UISettingsWindow>();
            game.Run(1);
            game.Main.EnterTheMap();
        }
        else
        {
            game.Main.EnterTheMap();
            game.Run(1);
            game.TapAndWait("Menu");
            game.TapAndWait("Setting");
        }
        game.Run(1);
        Assert.Null(watch.Failure);

        game.Main.Hp = 0;
        game.Run(2);

        if (report is null)
            Assert.Null(watch.Failure);
        else
            Assert.Contains(report, watch.Failure);
    }
}
