/*
 * Attaches PauseWatch to a small battle, brings about one situation by hand and reads
 * watch.Failure, which stays null as long as nothing is wrong. The watch judges as frames pass, so
 * each situation is followed by a run long enough for it to be noticed. Taps go through the real
 * controls, whereas direct calls such as Fight.Pause(false) stand for the game acting without the
 * player. Most theories pair a case that must be reported with a similar one that must not.
 */
namespace Ranvesh.Game.Tests;

/// <summary>The autoplayer's watch on pauses and result screens, shown each fault by hand on a quiet field.</summary>
public sealed class PauseWatchTests
{
    /// <summary>
    /// Looked up anew on each use, because every test starts a battle of its own; it may only be
    /// read once that battle exists.
    /// </summary>
    private static UIFightWindow Hud => UIManager.Instance.GetWindow<UIFightWindow>()!;

    /// <summary>
    /// Pairs what happens during the pause with a part of the expected report, or with null where
    /// the player is entitled to do it.
    /// </summary>
    public static TheoryData<string, string?> DuringThePlayersPause =>
        new()
        {
            { "nothing", null },
            { "move", "moved" },
            { "hurt", "HP to" },
            { "spawn", "appeared" },
            { "hide", "was hidden" },
            { "resume", ", though the player's pause stands" },
            { "deaf button", ", though the player's pause stands" },
            { "settings", null },
            { "card", null },
            { "card and bite", "the sound bite was played" },
            { "tapped again", null },
        };

    [Theory]
    [MemberData(nameof(DuringThePlayersPause))]
    public void APauseOfThePlayersStandsStill(string happening, string? report)
    {
        using var battle = new TestBattle();
        var watch = PauseWatch.Start(battle);
        var dummy = battle.Dummy(2);
        var card = battle.Give("Pig");
        battle.Step();
        // Must be added before the tap. Handlers run in the order they were added, so this one
        // undoes the pause after those already on the button have run.
        if (happening == "deaf button")
            // As if the button did nothing: the game hears the click, and the battle goes on.
            Hud.Content.SceneObject.Transform.Search("Pause")!.SceneObject.Require<Button>().Clicked += () =>
                battle.Fight.PlayerPause(false);
        battle.Tap("Pause");
        battle.Run(1.5f);
        switch (happening)
        {
            case "move":
                dummy.Transform.LocalPosition += new Vector3(0.1f, 0, 0);
                break;
            case "hurt":
                // A single point is enough to be reported.
                dummy.SetNewHpAtk(dummy.Hp - 1, dummy.Atk);
                break;
            case "spawn":
                battle.Dummy(1);
                break;
            case "hide":
                dummy.SceneObject.SetActive(false);
                break;
            case "resume":
                // Resumes the fight directly, without a press on the button; tapping Pause again,
                // in the last case, is the allowed way to do the same.
                battle.Fight.Pause(false);
                break;
            case "settings":
                // A window opened and closed during the pause must neither be reported nor end the
                // pause.
                UIManager.Instance.ShowWindow<UISettingsWindow>(UILayerType.Medium);
                battle.Run(0.5f);
                UIManager.Instance.HideWindow<UISettingsWindow>();
                break;
            case "card":
                battle.Tap(card.Button);
                break;
            case "card and bite":
                // A press excuses the sound of the control pressed, not one of the battle's that comes with it.
                battle.Tap(card.Button);
                battle.Fight.Audio("bite");
                break;
            case "tapped again":
                battle.Tap("Pause");
                break;
        }
        battle.Run(1.5f);

        if (report is null)
            Assert.Null(watch.Failure);
        else
            Assert.Contains(report, watch.Failure);
    }

    /// <summary>What the player opens from the battle's menu, and what the game then does behind it.</summary>
    public static TheoryData<string[], bool, string?> BehindAWindow =>
        new()
        {
            { ["Setting", "Close"], false, null },
            { ["Cards", "Exit"], false, null },
            { ["ReturnToCity", "No"], false, null },
            { ["Setting"], true, "though UISettingsWindow, opened from the menu's Setting, is on show" },
            { ["Cards"], true, "though UICardBrowseWindow, opened from the menu's Cards, is on show" },
        };

    /// <summary>
    /// Walks through the menu with taps. The rows that end in Close, Exit or No leave the window
    /// again and must let the battle go on; the others stay inside it while the game is made to run
    /// on behind.
    /// </summary>
    [Theory]
    [MemberData(nameof(BehindAWindow))]
    public void AWindowOpenedFromTheMenuHoldsTheBattleWhileItShows(string[] taps, bool runsBehind, string? report)
    {
        using var battle = new TestBattle();
        var watch = PauseWatch.Start(battle);
        battle.Run(0.5f);
        battle.Tap("Menu");
        battle.Run(0.5f);
        foreach (var tap in taps)
        {
            battle.Tap(tap);
            battle.Run(1);
            // Comes after the tap has opened the window, so it lifts the hold that the window had
            // placed on the battle.
            if (runsBehind)
                battle.Fight.Pause(false);
        }
        battle.Run(3);

        // Silence alone is not enough here: a battle that stayed held after the window closed
        // would be silent too. The clock must therefore have run through the last three seconds.
        if (report is null)
            Assert.True(
                watch.Failure is null && battle.Fight.Clock.Seconds >= 3,
                $"{watch.Failure} {battle.Fight.Clock}"
            );
        else
            Assert.Contains(report, watch.Failure);
    }

    [Fact]
    public void AWindowThatTakesTheHudsPlaceHoldsTheBattleHoweverItCame()
    {
        using var battle = new TestBattle();
        var watch = PauseWatch.Start(battle);
        battle.Step();
        // Shown on the HUD's own layer and not through the menu, so it covers the HUD. That alone
        // is allowed as long as the battle stands still.
        UIManager.Instance.ShowWindow<UISettingsWindow>(Hud.LayerType);
        battle.Run(1);
        Assert.Null(watch.Failure);

        battle.Fight.Pause(false);
        battle.Run(2);
        Assert.Contains("though its HUD is hidden behind UISettingsWindow", watch.Failure);
    }

    [Theory]
    [InlineData(false, "UIGiftWindow came up over the running battle, not from its menu")]
    [InlineData(true, null)]
    public void AWindowThatComesUpByItselfIsReported(bool overTheSettings, string? report)
    {
        using var battle = new TestBattle();
        var watch = PauseWatch.Start(battle);
        battle.Run(0.5f);
        // With the settings already open the battle is held, so the gift window does not come up
        // over a running one and is let pass.
        if (overTheSettings)
        {
            battle.Tap("Menu");
            battle.Run(0.5f);
            battle.Tap("Setting");
            battle.Run(1);
        }
        UIManager.Instance.ShowWindow<UIGiftWindow>(UILayerType.Top);
        battle.Run(1);

        if (report is null)
            Assert.Null(watch.Failure);
        else
            Assert.Contains(report, watch.Failure);
    }

    [Fact]
    public void AClockThatNothingOnScreenExplainsIsReportedAfterTwoSecondsAndPicturedThen()
    {
        using var battle = new TestBattle();
        List<int> pictured = [];
        // The second argument takes the picture. It notes the frame and returns its own call
        // count, so the test can tell when it was called and which result was kept.
        var watch = PauseWatch.Start(
            battle,
            () =>
            {
                pictured.Add(Time.FrameCount);
                return $"{pictured.Count}";
            }
        );
        battle.Fight.Pause(true);
        // The checks straddle the limit of two seconds: 1.9 is still silent, and 2.1 must have
        // been reported.
        battle.Run(1.9f);
        Assert.Null(watch.Failure);

        battle.Run(0.2f);
        var failedAt = Time.FrameCount;
        battle.Run(3);
        Assert.Contains("its clock has stood at 00:00 for 2 s", watch.Failure);
        // Exactly one picture, taken no later than the frame in which the failure was due, even
        // though the clock stood for three more seconds.
        Assert.True(pictured is [var at] && at <= failedAt && watch.FailurePicture == "1", $"{pictured.Count}");
    }

    [Theory]
    [InlineData(false, "within its enter clip")]
    [InlineData(true, null)]
    public void AResultScreenTakesNoConfirmWithinItsEnterClip(bool waits, string? report)
    {
        using var battle = new TestBattle();
        var watch = PauseWatch.Start(battle);
        battle.Fight.Win();
        battle.RunUntil(() => battle.IsShowing<UIRewardWindow>());
        if (waits)
        {
            // Three seconds take the screen past its enter clip before the tap.
            battle.Run(3);
            UIMessageWindow.ClearMessage();
            battle.Tap("UIRewardWindow/Confirm");
        }
        else
        {
            // As if nothing held the screen deaf while it comes in: the tap lands during the enter clip.
            battle.Run(0.1f);
            // Turns the blocker off, since it would otherwise swallow the tap.
            UIBlockWindow.Switch(false);
            battle.Tap("UIRewardWindow/Confirm");
        }
        // Waiting for the screen to go proves that the tap was taken in both cases, so a silent
        // watch cannot be due to a missed tap.
        battle.RunUntil(() => !battle.IsShowing<UIRewardWindow>());

        if (report is null)
            Assert.Null(watch.Failure);
        else
            Assert.Contains(report, watch.Failure);
    }
}
