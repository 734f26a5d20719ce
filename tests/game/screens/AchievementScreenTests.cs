/*
 * Checks the achievement window as the player sees it: text, progress bar, lock, order, layout and
 * the hint on a reward. Visit writes a progress value into the save and then opens the window, and
 * Rows reads the plaques from it. That order matters, since the tests look at what the window
 * shows for progress that was saved beforehand.
 */
namespace Ranvesh.Game.Tests;

public sealed class AchievementScreenTests
{
    private const string GoodDog = "Achievement_16";
    private const string QuickWin = "Achievement_08";
    private const string Secret = "Achievement_09";

    /// <summary>
    /// The query runs anew on each use and looks into the current window, so the window must be
    /// open. Inactive rows are left out.
    /// </summary>
    private static IEnumerable<AchievementContent> Rows =>
        UIManager
            .Window<UIAchievementWindow>()
            .Content.SceneObject.GetAllInChildren<AchievementContent>()
            .Where(row => row.SceneObject.IsActive);

    /// <summary>
    /// QuickWin is better when lower, so 120 against 60 fills half the bar. At exactly 60 the bar
    /// is full but nothing is earned, as the value must be under 60.
    /// </summary>
    [Theory]
    [InlineData(GoodDog, 40, "40/100", 0.4f, false)]
    [InlineData(GoodDog, 120, "120", 1, true)]
    [InlineData(QuickWin, 120, "Best 120 / under 60", 0.5f, false)]
    [InlineData(QuickWin, 60, "Best 60 / under 60", 1, false)]
    [InlineData(QuickWin, 59, "Best 59", 1, true)]
    [InlineData(Secret, 5, "5", 1, true)]
    public void A_plaque_shows_the_saved_progress_and_an_earned_one_comes_first(
        string id,
        int value,
        string text,
        float bar,
        bool done
    )
    {
        using var game = new TestGame();
        game.EnterVillageAsVeteran(levelsBeaten: 1);

        Visit(game, id, value);

        var row = Rows.Single(each => each.Title.Text == Record(id).Name);
        Assert.Equal(text, row.Schedule.Text);
        Assert.Equal(bar, row.SceneObject.GetAllInChildren<ProgressBar>().Single().Value, 3);
        Assert.Equal((done, done, done), (!row.Icon.Greyed, !row.Lock.SceneObject.IsActive, row == Rows.First()));
    }

    [Fact]
    public void A_secret_gives_nothing_away_and_every_plaque_fits()
    {
        using var game = new TestGame();
        game.EnterVillageAsVeteran(levelsBeaten: 1);

        // Four of five is one short, so the plaque must still hide its title and text.
        Visit(game, Secret, 4);

        Assert.Equal(DataManager.GetAchievementObject().Count, Rows.Count());
        // Nothing is earned in this test, so no plaque moves to the front and a record's index is
        // also its row.
        var row = Rows.ElementAt(DataManager.GetAchievementObject().GetIndex(Record(Secret)));
        Assert.Equal(("???", "???", "0/5"), (row.Title.Text, row.Content.Text, row.Schedule.Text));
        Assert.Same(Record(Secret).SecretIcon, row.Icon.Drawing);
        for (var ticks = 0; ticks < 30; ticks += 5)
        {
            // The layout is checked before each scroll, so the unscrolled top of the list is
            // covered as well.
            Layouts.AssertSound(game);
            game.Scroll("Board/View", -5);
        }
    }

    [Fact]
    public void A_held_reward_tells_its_name_once_it_is_earned()
    {
        using var game = new TestGame();
        game.EnterVillageAsVeteran(levelsBeaten: 1);
        var first = DataManager.GetAchievementObject().Records.First();

        Visit(game, first.IDName, 0);
        Assert.DoesNotContain(first.UnlockCard?.Name, HoldFirstReward(game));
        // The window is closed first because Visit opens it again from the main page, after the
        // new value has been saved.
        game.TapAndWait("UIAchievementWindow/Exit");
        // Reaching the record's own value earns it, and as an earned plaque it still stands first,
        // where HoldFirstReward looks.
        Visit(game, first.IDName, first.Value);

        Assert.Contains(first.UnlockCard?.Name, HoldFirstReward(game));
    }

    private static List<string> HoldFirstReward(TestGame game)
    {
        game.HoldAt(game.PointOn(Rows.First().Unlock), 0.6f);
        Assert.True(game.IsShowing<UIInformationWindow>());
        // The texts are copied into a list while the finger is still down, because the hint
        // belongs to the hold.
        List<string> texts = [.. game.VisibleTexts()];
        game.Release();
        return texts;
    }

    private static Achievement Record(string id) =>
        Assert.IsType<Achievement>(DataManager.GetAchievementObject().GetData(id));

    private static void Visit(TestGame game, string id, int progress)
    {
        DataManager.GetSave<AchievementSave>().SetValue(id, progress);
        // A pop-up for a new achievement would cover the page, so the tap waits until none is
        // showing.
        game.RunUntil(() => !game.IsShowing<UIGetAchievementWindow>());
        game.TapAndWait("UIMainPageWindow/Achievement");
    }
}
