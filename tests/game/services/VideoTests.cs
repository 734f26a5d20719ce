/*
 * Drives ADControl through a headless host and judges it by Diary, where Watch notes each close or
 * error code. A test requests a video through Watch, runs the host long enough for it to play or
 * fail, then compares the whole of Diary, so a callback that comes twice or not at all fails the
 * test.
 */
using Ranvesh.Tools;

namespace Ranvesh.Game.Tests;

public sealed class VideoTests : FrameworkTest
{
    [Theory]
    [InlineData(VideoKind.Reward, false)]
    [InlineData(VideoKind.Reward, true)]
    [InlineData(VideoKind.FullScreen, false)]
    [InlineData(VideoKind.FullScreen, true)]
    public void AVideoPlaysOverTheBlockerOfAPausedGameAndPaysOnceHoweverItEnds(VideoKind kind, bool closedEarly)
    {
        // With game time stopped, the video ends only if its clock ignores Time.Scale.
        Time.Scale = 0;
        UIBlockWindow.Switch(true);
        Watch(kind);
        Host.Run(1);
        Assert.NotNull(Host.FindWidget("VideoScreen/Stage"));
        Assert.NotEmpty(Host.Platform.Sounds.Played);
        Assert.Empty(Diary);
        Layouts.AssertSound(Host);

        if (closedEarly)
            Host.Tap("VideoClose");
        // A tap must be reported within 0.1 seconds, a full video within 6; the further 6 would
        // expose a second report.
        Host.Run(closedEarly ? 0.1f : 6);
        Assert.Equal(["closed"], Diary);
        Host.Run(6);

        Assert.Equal(["closed"], Diary);
        Assert.Null(Host.FindWidget("VideoScreen/Stage"));
        Assert.Equal(!closedEarly, Host.Logged.Exists(entry => entry.Message.EndsWith("VideoAd complete")));
    }

    [Theory]
    [InlineData(VideoKind.Reward, 20001)]
    [InlineData(VideoKind.FullScreen, 0)]
    public void AFailedLoadPassesItsCodeOnAndLeavesNothingToShow(VideoKind kind, int code)
    {
        ADControl.Provider = new LocalVideoProvider { FailureCode = code };
        Host.Expect("no video");
        Host.Expect("请先加载广告");

        Watch(kind);
        Host.Step(3);
        ADControl.Instance.ShowRewardAd();
        ADControl.Instance.ShowFullScreenVideoAd();
        Host.Run(7);

        Assert.Equal([$"error {code}"], Diary);
    }

    [Fact]
    public void ANewRequestReplacesTheVideoThatIsHeld()
    {
        Watch(VideoKind.Reward);
        Host.Run(1);
        Watch(VideoKind.Reward);
        // Long enough for two videos to end, so a single entry shows that only one of them
        // reported.
        Host.Run(7);

        Assert.Equal(["closed"], Diary);
    }

    /// <summary>
    /// Passes the show method as the second callback, so the video starts without a further call
    /// from the test.
    /// </summary>
    private void Watch(VideoKind kind)
    {
        var ads = ADControl.Instance;
        if (kind == VideoKind.Reward)
            ads.LoadRewardAd(Failed, ads.ShowRewardAd, Note("closed"));
        else
            ads.LoadFullScreenVideoAd(Failed, ads.ShowFullScreenVideoAd, Note("closed"));

        void Failed(int code) => Diary.Add($"error {code}");
    }
}
