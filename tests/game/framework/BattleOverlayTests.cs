/*
 * Covers what is laid over a battle: warning markers that count down at a spot, and the show that
 * plays when team members combine. Each test starts a battle of its own, asks for a marker or a
 * show, and moves time on with Run, Step or RunUntil. The show slows the whole game through the
 * shared TimerManager speed, so the tests also check that the speed returns to 1 when the show
 * merges or is cut short. Pausing or ending the battle partway is where most of the rules lie.
 */
using Ranvesh.Tools;

namespace Ranvesh.Game.Tests;

public sealed class BattleOverlayTests
{
    [Fact]
    public void AMarkerShowsOverItsSpotForItsLastFourSecondsOrUntilItIsCleared()
    {
        using var battle = new TestBattle();
        var spot = new Vector3(2, 0.5f, 0);
        // The six-second marker appears at 2 seconds and is gone by 6.5, and the eleven-second one
        // appears at 7. The runs below stop at 1.5, 2.5, 6.5 and 7.5 seconds.
        UIWarningWindow.SetWarning(spot, 6, useText: true);
        UIWarningWindow.SetWarning(Vector3.Zero, 11, useText: false);
        battle.Run(1.5f);
        Assert.Null(Marker());

        battle.Run(1);
        Assert.Contains("3.5", battle.VisibleTexts());
        // The spot and the marker belong to different cameras, so they are compared as points on
        // the screen.
        Assert.Equal(
            WorldCamera.Main?.WorldToScreen(spot),
            UICamera.Main?.WorldToScreen(Marker()?.Transform.Position ?? default)
        );
        battle.Run(4);
        Assert.Null(Marker());

        battle.Run(1);
        Assert.NotNull(Marker());
        UIManager.Window<UIWarningWindow>().ClearWarning();
        // Clearing must also give the marker back to its pool, not just hide it.
        Assert.DoesNotContain("UI/UIWarning_Item", ModelManager.Instance.PoolsInUse);

        Widget? Marker() =>
            battle.FindWidget("UIWarning_Item/Sign") is { } sign ? sign.SceneObject.GetInParents<Panel>() : null;
    }

    [Fact]
    public void AMarkerAskedForOnceTheBattleIsOverNeitherShowsNorHoldsTheCloseBack()
    {
        using var battle = new TestBattle();
        battle.Fight.OnHide();
        UIWarningWindow.SetWarning(Vector3.Zero, 3, useText: true);

        // The battle has one second to close, so a marker that held it open would fail here.
        battle.RunUntil(() => !FightMain.HaveFightMain, 1);
        Assert.False(battle.IsShowing<UIWarningWindow>());
    }

    [Fact]
    public void ACombinationRevealsItsMembersInTurnInSlowMotionAndThenGoes()
    {
        using var battle = new TestBattle();
        // The unknown member is only logged. Its slot stays at Waiting while the others go on to
        // Merged.
        battle.Expect("Not found : Nobody_Mix");
        TransformSfx.Set(["Tavik_Mix", "Nobody_Mix", "Tavik_CentralBomb_Mix"]);
        var slots = Scene.Find<TransformSfx>()?.SceneObject.GetAllInChildren<Animator>().Take(3).ToArray() ?? [];

        battle.Run(0.2f);
        Assert.Equal(["Shown", "Waiting", "Waiting"], slots.Select(slot => slot.CurrentState().Name));
        Assert.Equal(0.5f, TimerManager.Instance.Speed);

        battle.Run(0.5f);
        Assert.Equal(["Merged", "Waiting", "Merged"], slots.Select(slot => slot.CurrentState().Name));
        // The slow motion ends with the merging, while the show itself is still on the screen.
        Assert.Equal(1, TimerManager.Instance.Speed);

        battle.Run(1);
        Assert.Null(Scene.Find<TransformSfx>());
    }

    [Fact]
    public void APauseStraightAfterACombinationHoldsItsShowAndItsSlowMotionUntilTheBattleGoesOn()
    {
        using var battle = new TestBattle();
        battle.Give("Corgi");
        var dog = battle.Give("Dog");
        // This is the live list of sounds, so its count can mark a moment and Skip can later pick
        // out what came after it.
        var heard = battle.Platform.Sounds.Played;

        battle.Tap(dog.Button);
        // The pause comes before any frame has run since the tap, so the show is held at its very
        // start.
        battle.Fight.PlayerPause(true);
        var show = Assert.Single(Scene.FindAll<TransformSfx>(), show => show.SceneObject.IsActive);
        var slots = show.SceneObject.GetAllInChildren<Animator>().Take(2).ToArray();
        battle.Step();
        var title = Scene.FindAll<Label>().Single(label => label.Text == "Team up: Pup Stack!").Transform.Parent!;
        var (looks, sounds) = (Looks(), heard.Count);
        battle.Run(3);
        // Looks builds its text anew at each call, so any part that moved, turned, flashed or
        // sparked during the three paused seconds makes the two differ.
        Assert.Equal(looks, Looks());
        Assert.Equal(sounds, heard.Count);
        Assert.Equal(0.5f, TimerManager.Instance.Speed);

        battle.Fight.PlayerPause(false);
        battle.Run(0.35f);
        // Only time since the pause ended counts: both members are shown after 0.35 seconds and
        // merged after 0.65.
        Assert.Equal(["Shown", "Shown"], slots.Select(slot => slot.CurrentState().Name));
        Assert.Contains("Team up: Pup Stack!", battle.VisibleTexts());
        Assert.Equal(0.5f, TimerManager.Instance.Speed);
        battle.Run(0.3f);
        Assert.Equal(["Merged", "Merged"], slots.Select(slot => slot.CurrentState().Name));
        Assert.Equal(1, TimerManager.Instance.Speed);
        battle.Run(1);
        Assert.False(show.SceneObject.IsActive);
        Assert.DoesNotContain("Team up: Pup Stack!", battle.VisibleTexts());
        // The first member's sound came with the tap, before the pause.
        string[] played = ["quick transitions (1)", "8 Bit Click (1)"];
        // Comparing the whole filtered list checks that both sounds come after the pause, once
        // each and in this order.
        Assert.Equal(played, heard.Skip(sounds).Select(sound => sound.Name).Where(played.Contains));

        // Every part of the show and its title as they stand: place, turn, size, flash and sparks.
        string Looks() => string.Join('\n', Parts(show.Transform).Concat(Parts(title)));

        // Lists a part before its children, all the way down. A part without a sprite or particles
        // leaves those places blank, so they cannot differ.
        static IEnumerable<string> Parts(Transform part) =>
            part
                .Children.SelectMany(Parts)
                .Prepend(
                    $"{part.SceneObject.Name} {part.SceneObject.IsActive} {part.LocalPosition} {part.LocalRotation}"
                        + $" {part.LocalScale} {part.SceneObject.Get<Sprite>()?.FlashAmount}"
                        + $" {part.SceneObject.Get<Particles>()?.Count}"
                );
    }

    [Fact]
    public void APauseHoldsTheSparksOfTheTeamBurstingOutUntilTheBattleGoesOn()
    {
        using var battle = new TestBattle();
        battle.Give("Corgi");
        battle.Tap(battle.Give("Dog").Button);
        var show = Assert.Single(Scene.FindAll<TransformSfx>(), show => show.SceneObject.IsActive);
        var sparks = show.SceneObject.GetAllInChildren<Particles>().Single();
        // The pause has to fall while sparks are in the air, or an unchanged count would prove
        // nothing.
        battle.RunUntil(() => sparks.Count > 0, 3);

        battle.Fight.PlayerPause(true);
        var flying = sparks.Count;
        battle.Run(2);
        Assert.Equal(flying, sparks.Count);

        battle.Fight.PlayerPause(false);
        battle.RunUntil(() => sparks.Count == 0, 1);
    }

    [Fact]
    public void AShowCutShortByTheEndOfItsBattleGivesTheGameItsSpeedBack()
    {
        using var battle = new TestBattle();
        TransformSfx.Set(["Tavik_Mix", "Tavik_CentralBomb_Mix"]);
        battle.Fight.PlayerPause(true);
        Assert.Equal(0.5f, TimerManager.Instance.Speed);

        // A paused show cannot reach the point where it restores the speed itself, so the end of
        // the battle has to do it. No frame runs before the checks, so it must happen within this
        // call.
        battle.Fight.OnHide(reStart: true);

        Assert.Equal(1, TimerManager.Instance.Speed);
        Assert.DoesNotContain(Scene.FindAll<TransformSfx>(), show => show.SceneObject.IsActive);
    }

    [Fact]
    public void CountsOfMarkersAtOnePlaceStandOneAboveAnotherAndSettleBackWhenTheSoonerEnds()
    {
        using var battle = new TestBattle();
        UIWarningWindow.SetWarning(new Vector3(2, 0.5f, 0), 3, useText: true);
        // A distance of 0.05 counts as the same place and lifts this count above the sooner one.
        // The third marker stands apart and gives the height of a count on its own.
        UIWarningWindow.SetWarning(new Vector3(2.05f, 0.5f, 0), 3.8f, useText: true);
        UIWarningWindow.SetWarning(new Vector3(-2, 0.5f, 0), 3.5f, useText: true);
        battle.Run(0.2f);
        var sooner = Count("2.8");
        var later = Count("3.6");
        var apart = Count("3.3");
        Assert.True(later - sooner > 20, $"the later count stands {later - sooner} above the sooner");
        Assert.Equal(sooner, apart, 1);

        battle.Run(2.9f);
        // After 3.1 seconds the three-second marker is over, and the 3.8-second one reads 0.7 at
        // the height the sooner one had.
        Assert.Equal(sooner, Count("0.7"), 1);

        // Finds a count by its text, and Single fails if two read the same, so the markers need
        // different durations.
        float Count(string text) =>
            Scene
                .Find<UIWarning>()!
                .SceneObject.GetAllInChildren<Label>()
                .Single(label => label.SceneObject.IsActive && label.Text == text)
                .Transform.Position.Y;
    }
}
