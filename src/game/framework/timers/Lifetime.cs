namespace Ranvesh.Game.Framework;

/// <summary>
/// The span for which something lasts, such as a battle or one outing of a pooled unit. Work that was put off through
/// it never runs once it, or its parent, has ended. Its seconds, frames and conditions follow its clock, which it
/// takes from its parent when it is given none: a battle's hold still while the battle is paused.
/// </summary>
public sealed class Lifetime(Lifetime? parent = null, HeldClock? clock = null)
{
    private bool ended;

    public HeldClock? Clock { get; } = clock ?? parent?.Clock;

    public bool IsOver => ended || parent is { IsOver: true };

    /// <summary>For what has not begun yet.</summary>
    public static Lifetime Over { get; } = new() { ended = true };

    public void End() => ended = true;

    /// <summary>After so many seconds of its clock. Like the others, it returns the timer manager's event id.</summary>
    public int After(float seconds, Action action) => Add(seconds, TimerManager.NoWait, action);

    /// <summary>
    /// After so many real seconds, which go on while its clock is held; but what falls due then waits until the clock
    /// runs again.
    /// </summary>
    public int AfterRealTime(float seconds, Action action) => Add(seconds, TimerManager.NoWait, action, realTime: true);

    public int AfterFrames(int frames, Action action) => Add(TimerManager.NoWait, frames, action);

    /// <summary>As soon as the condition holds while its clock runs.</summary>
    public int When(Func<bool> condition, Action action) =>
        Add(TimerManager.NoWait, TimerManager.NoWait, action, condition);

    private int Add(float seconds, int frames, Action action, Func<bool>? condition = null, bool realTime = false) =>
        TimerManager.Instance.Add(
            new(seconds, frames, action, frameAction: null, condition, realTime, Clock) { Owner = this }
        );
}
