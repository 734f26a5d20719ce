namespace Ranvesh.Game.Tests;

/// <summary>The autoplayer's watch on pauses and result screens, shown each fault by hand on a quiet field.</summary>
public sealed class PauseWatchTests
{
    public static TheoryData<string, string?> DuringThePlayersPause =>
        new()
        {
            { "nothing", null },
            { "move", "moved during the pause" },
            { "hurt", "HP to" },
            { "spawn", "appeared during the pause" },
            { "hide", "was hidden during the pause" },
            { "resume", "runs again, though the player's pause stands" },
            { "settings", null },
            { "card", null },
            { "card and bite", "the sound bite was played during the pause" },
        };

    [Theory]
    [MemberData(nameof(DuringThePlayersPause))]
    public void APauseOfThePlayersStandsStill(string happening, string? report)
    {
        using var battle = new TestBattle();
        var watch = PauseWatch.Start(battle);
        var dummy = battle.Dummy(2);
        var card = battle.Give("Pig");
        battle.Tap("Pause");
        battle.Run(1.5f);
        switch (happening)
        {
            case "move":
                dummy.Transform.LocalPosition += new Vector3(0.1f, 0, 0);
                break;
            case "hurt":
                dummy.SetNewHpAtk(dummy.Hp - 1, dummy.Atk);
                break;
            case "spawn":
                battle.Dummy(1);
                break;
            case "hide":
                dummy.SceneObject.SetActive(false);
                break;
            case "resume":
                battle.Fight.Pause(false);
                break;
            case "settings":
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
        }
        battle.Run(1.5f);

        if (report is null)
            Assert.Null(watch.Failure);
        else
            Assert.Contains(report, watch.Failure);
    }

    [Fact]
    public void APauseThatNothingOnScreenExplainsIsReportedAfterASecond()
    {
        using var battle = new TestBattle();
        var watch = PauseWatch.Start(battle);
        battle.Fight.Pause(true);
        battle.Run(0.9f);
        Assert.Null(watch.Failure);

        battle.Run(0.2f);
        Assert.Contains("stays paused", watch.Failure);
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
            battle.Run(3);
            UIMessageWindow.ClearMessage();
            battle.Tap("UIRewardWindow/Confirm");
        }
        else
        {
            // As if nothing held the screen deaf while it comes in: the tap lands during the enter clip.
            battle.Run(0.1f);
            UIBlockWindow.Switch(false);
            battle.Tap("UIRewardWindow/Confirm");
        }
        battle.RunUntil(() => !battle.IsShowing<UIRewardWindow>());

        if (report is null)
            Assert.Null(watch.Failure);
        else
            Assert.Contains(report, watch.Failure);
    }
}
