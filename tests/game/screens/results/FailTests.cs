/*
 * Checks the three ways on from a lost battle: leaving, doubling the banked gold by video, and
 * retrying by video. The bank, the run's gold and the count of losses show which of them took
 * effect; a loss counts on leaving, not on a retry.
 */
namespace Ranvesh.Game.Tests;

public sealed class FailTests : ResultScreenTest
{
    [Theory]
    [InlineData(false, 17)]
    [InlineData(true, 34)]
    public void Leaving_banks_a_share_of_the_gold_which_a_video_doubles(bool watches, int banked)
    {
        var before = Battle.Main.StorageScore;
        Battle.Fight.Lose(haveChallengeAgain: true);
        AssertTidyAtEveryShape();
        Assert.Contains("17", Battle.VisibleTexts());

        if (watches)
            Watch("DoubleGold", LocalizationUtils.Format("AdMoney", 17));
        else
            Press("Leave");

        Battle.RunUntil(Battle.IsShowing<UIMainPageWindow>);
        Assert.Equal((banked, 1), (Battle.Main.StorageScore - before, Battle.Losses));
    }

    [Fact]
    public void A_video_buys_a_retry_whose_belt_runs_again()
    {
        Battle.Fight.Lose(haveChallengeAgain: true);

        Watch("Retry", Localisation.Get("AdRe"));
        Battle.PassOpening();

        // The belt's texture offset must change within a single step, or the belt stands still
        // after the retry.
        var belt = (Picture)Battle.FindWidget("Treads")!;
        var before = belt.UvOffset;
        Battle.Step();
        Assert.NotEqual(before, belt.UvOffset);
        Assert.Equal((true, 0), (Battle.Fight.IsBattle, Battle.Losses));
    }

    [Theory]
    [InlineData(20001, "AdNotSuitable")]
    [InlineData(0, "AdNetworkError")]
    [InlineData(7, "AdError")]
    public void A_failed_video_gives_nothing_and_leaves_the_screen_usable(int code, string key)
    {
        // Replaced before the video is asked for, so that the request fails with this code.
        ADControl.Provider = new LocalVideoProvider { FailureCode = code };
        Battle.Expect("Error: no video");
        Battle.Fight.Lose(haveChallengeAgain: true);

        Watch("DoubleGold", LocalizationUtils.Format(key, code));

        // The run's gold is untouched, and the screen can still be left in the usual way.
        Assert.Equal(35, Battle.Main.TempMoney);
        Press("Leave");
        Assert.Equal(1, Battle.Losses);
    }

    [Fact]
    public void With_nothing_to_bank_there_is_nothing_to_double()
    {
        // Half of 1 rounds down to 0, so DoubleGold must not be among the buttons.
        Battle.Main.TempMoney = 1;
        Battle.Fight.Lose(haveChallengeAgain: true);
        Battle.Run(0.5f);

        Assert.Equal(["Retry", "Leave"], Battle.TappableWidgets().Select(widget => widget.SceneObject.Name));
    }
}
