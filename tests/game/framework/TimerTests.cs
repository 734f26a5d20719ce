/*
 * Exercises the shared TimerManager, the Lifetime scopes that schedule work and the TimerComponent
 * clocks. Events are queued with callbacks that write to Diary, and the host is then stepped by
 * frames or run by seconds to see which fire and in what order. An int delay counts frames and a
 * float delay counts scaled seconds, so the literal's type picks the overload.
 */
namespace Ranvesh.Game.Tests;

public sealed class TimerTests : FrameworkTest
{
    private static TimerManager Timers => TimerManager.Instance;

    [Fact]
    public void EachKindOfEventWaitsForItsOwnGateAndTheNewestRunsFirst()
    {
        var ready = false;
        Timers.AddTimeEvent(0.5f, Note("scaled"));
        Timers.AddRealTimeEvent(0.5f, Note("real"));
        Timers.AddTimeEvent(2, Note("older"));
        Timers.AddTimeEvent(2, Note("newer"));
        Timers.AddConditionEvent(() => ready, Note("condition"));

        // With the scale at zero, scaled time stands still while frames and real time go on. After
        // one frame nothing is due; within the next second the two-frame events run, newest first,
        // and then the real-time one.
        Time.Scale = 0;
        Host.Step();
        Assert.Empty(Diary);
        Host.Run(1);
        Assert.Equal(["newer", "older", "real"], Diary);

        (Time.Scale, ready) = (1, true);
        Host.Run(0.6f);
        Assert.Equal(["condition", "scaled"], Diary[3..]);
        // The manager switches itself off once its queue is empty.
        Assert.False(Timers.Enabled);
    }

    [Fact]
    public void EventsMayCancelAddAndClearWhileTheQueueIsWalked()
    {
        var cancelled = Timers.AddTimeEvent(1, Note("cancelled"));
        // The newest event runs first, so this one cancels the older event in the very frame in
        // which both are due. The clearing event below relies on the same order.
        Timers.AddTimeEvent(1, () => Timers.RemoveEvent(cancelled));
        Timers.AddTimeEvent(2, Note("cleared"));
        Timers.AddTimeEvent(
            2,
            () =>
            {
                Timers.ClearAllEvent();
                Timers.AddTimeEvent(0, Note("added"));
            }
        );

        Host.Step(2);
        Assert.Empty(Diary);
        // An event added during the walk waits for the next frame even with a delay of zero, hence
        // the empty diary after two steps and the note after the third.
        Host.Step();
        Assert.Equal(["added"], Diary);
        Assert.False(Timers.ContainsEvent(cancelled));
    }

    [Fact]
    public void EndingALifetimeCancelsItsWorkAndItsChildrensButNotItsParents()
    {
        var run = new Lifetime();
        var battle = new Lifetime(run);
        var unit = new Lifetime(battle);
        run.After(0.1f, Note("run"));
        battle.AfterFrames(2, Note("battle"));
        unit.When(() => true, Note("unit"));

        // Ended before any frame has passed, so even the unit's condition, which is already true,
        // never gets to fire. Work given to a lifetime that is over is dropped as well.
        battle.End();
        unit.After(0, Note("too late"));
        Host.Run(0.2f);

        Assert.Equal(["run"], Diary);
        Assert.True(unit.IsOver);
    }

    [Fact]
    public void OnlyDynamicClocksFollowTheSpeedAndAWeakerChangeIsIgnored()
    {
        var (dynamic, fixedClock) = (Clock(TimerComponent.TimerType.Dynamic), Clock(TimerComponent.TimerType.Static));

        Timers.ChangeAllSpeed(0.5f, order: 2);
        // Order 1 is weaker than the 2 in force, so the change is refused whole, its callback
        // included. The clock made inside the assertion shows that new dynamic clocks take on the
        // current speed.
        Timers.ChangeAllSpeedForRealTime(1, 0.1f, Note("ignored"), order: 1);
        Host.Run(0.2f);
        Assert.Equal((0.5f, 1, 0.5f), (dynamic.Speed, fixedClock.Speed, Clock(TimerComponent.TimerType.Dynamic).Speed));
        Assert.Empty(Diary);

        // Going back to normal speed at order 2 gives up the hold, which is why order 0 can then
        // set 3.
        Timers.ChangeAllSpeed(1, order: 2);
        Timers.ChangeAllSpeed(3, order: 0);
        Assert.Equal(3, dynamic.Speed);
    }

    [Fact]
    public void ASingletonOutlivesTheSceneButIsNotMadeAgainOnceDestroyed()
    {
        var first = Timers;
        Scene.Load("UI/Root");
        Host.Step();
        Assert.Same(first, Timers);

        first.SceneObject.Destroy();
        Host.Step();
        // Asking again after the destruction logs this and gives null instead of building a second
        // manager.
        Host.Expect("already destroyed");
        Assert.Null(TimerManager.InstanceOrNull);
    }

    private static TimerComponent Clock(TimerComponent.TimerType type)
    {
        var clock = new SceneObject("Clock").Add<TimerComponent>();
        clock.Initialize(type);
        return clock;
    }
}
