/*
 * Drives the start-up loading screen, the achievement toasts and the long-press explanation in a
 * headless host, advancing game time by hand. Note from the base class supplies a callback that
 * writes its word into Diary, so a test proves both that a callback came and how often. Each test
 * spawns or shows its overlay, moves time with Run or RunUntil, and then reads the diary, the log
 * or the window's visibility. The amounts of time between steps matter, since the checks fall just
 * before and just after a change.
 */
namespace Ranvesh.Game.Tests;

public sealed class OverlayTests() : FrameworkTest(Fixtures)
{
    private const string Fixtures = """
        Test/Button: { inherits: Kit/Button, position: [560, 280], PointerListener: {} }
        Test/Loading: { inherits: UI/UILoading, ClipPlayer: { clips: { Progress: { length: 100 } } } }
        Test/BriefLoading: { inherits: UI/UILoading, ClipPlayer: { clips: { Progress: { length: 0.5 } } } }
        """;

    /// <summary>
    /// The clip lengths bracket the wait. At 0.5 the clip is over well within the three seconds,
    /// yet 99 must not call back; at 100 it is still far from its end when 150, which is past the
    /// full 100, must call back within one second.
    /// </summary>
    [Theory]
    [InlineData("Test/Loading")]
    [InlineData("Test/BriefLoading")]
    public void TheStartUpCallbackWaitsForAllTheWorkAndComesByTheFullBarWhateverTheClip(string template)
    {
        var loading = Host.Spawn(template).Require<UILoading>();
        loading.SetCallBack(Note("open"));
        loading.SetProgress(99);
        Host.Run(3);
        Assert.Empty(Diary);

        loading.SetProgress(150);
        Host.Run(1);
        Assert.Equal(["open"], Diary);
    }

    [Fact]
    public void TheLoadingScreenOpensTheFirstScreenWhileItStillCoversItAndIsThenThrownAway()
    {
        var window = UILoadingWindow.SetCallBack(Note("open"));
        window.SetProgress(100);
        // Stops as soon as the note is written, so that the alpha below is read while the loading
        // screen is still in place; settling first would let it leave.
        Host.RunUntil(() => Diary.Count > 0);
        Assert.Equal(1, window.Content.SceneObject.Require<Panel>().Alpha);

        Settle();
        Assert.Null(UIManager.Instance.GetWindow<UILoadingWindow>());
        Assert.True(window.Content.IsDestroyed);
    }

    [Fact]
    public void EveryToastIsShownInTurnEvenOneWonWhileTheLastIsLeaving()
    {
        // No achievement A, B or C exists, so showing each logs this message. The tests use that
        // log line as proof that a toast had its turn.
        Host.Expect("Can't find achievement file");
        UIGetAchievementWindow.ShowAchievement("A");
        UIGetAchievementWindow.ShowAchievement("B");
        var window = UIManager.Window<UIGetAchievementWindow>();
        var clips = window.Content.Transform.Find("Hook")?.SceneObject.Get<ClipPlayer>();
        Host.Run(4);
        Host.RunUntil(() => clips is { IsPlaying: true });

        // C is added while the clip plays again after four seconds, so it has to join a queue that
        // is already running out. The window must still be up three seconds later and gone after
        // the fourth.
        UIGetAchievementWindow.ShowAchievement("C");
        Host.Run(3);
        Assert.True(window.Visible);
        Host.Run(1);

        Assert.False(window.Visible);
        // The last character of each logged message is the id asked for, so the joined string
        // checks order, omissions and repeats at once.
        Assert.Equal(
            "ABC",
            string.Concat(Host.Logged.Where(e => e.Message.StartsWith("Can't")).Select(e => e.Message[^1]))
        );
    }

    [Fact]
    public void AToastAndThoseWaitingBehindItGiveWayToAPressWhichStillGoesThrough()
    {
        Host.Expect("Can't find achievement file");
        var button = Host.Spawn("Test/Button", UIManager.Instance.Parent);
        button.Require<Button>().Clicked = Note("click");
        UIGetAchievementWindow.ShowAchievement("A");
        UIGetAchievementWindow.ShowAchievement("B");
        var window = UIManager.Window<UIGetAchievementWindow>();
        Host.Run(1);

        Host.Tap("Button");
        // Half a second is far less than the toasts need by themselves, so only the press can have
        // ended both A and the waiting B.
        Host.Run(0.5f);

        Assert.False(window.Visible);
        Assert.Equal(["click"], Diary);
    }

    /// <summary>
    /// The hold times lie on either side of the 0.5 given to InformationControl.Add: 0.2 must
    /// click, 0.6 must explain.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.6f, true)]
    public void ALongPressExplainsAndAShortOneClicks(float seconds, bool explains)
    {
        var button = Host.Spawn("Test/Button", UIManager.Instance.Parent);
        button.Require<Button>().Clicked = Note("click");
        var listener = button.Require<PointerListener>();
        InformationControl.Add(listener, 0.5f, InformationControl.Direction.Up, button, "Cancel", "Determine", true);

        Host.Hold("Button", seconds);
        Assert.Equal(explains, Host.VisibleTexts().Contains("OK"));
        Assert.Empty(Host.AuditLayout());
        Host.Release();

        // Releasing closes the explanation in either case, and a press that explained must neither
        // click nor play the tap sound.
        Assert.False(UIInformationWindow.IsShow);
        Assert.Equal(explains ? [] : ["click"], Diary);
        Assert.Equal(!explains, AudioManager.Instance.IsPlaying("tap"));
    }
}
