namespace Ranvesh.Game.Framework;

/// <summary>
/// The span for which something lasts, such as a battle or one outing of a pooled unit. Work that was put off through
/// it never runs once it, or its parent, has ended.
/// </summary>
public sealed class Lifetime(Lifetime? parent = null)
{
    private bool ended;

    public bool IsOver => ended || parent is { IsOver: true };

    /// <summary>For what has not begun yet.</summary>
    public static Lifetime Over { get; } = new() { ended = true };

    public void End() => ended = true;

    /// <summary>After so many scaled seconds. Like the others, it returns the timer manager's event id.</summary>
    public int After(float seconds, Action action) => Add(seconds, TimerManager.NoWait, action);

    public int AfterRealTime(float seconds, Action action) => Add(seconds, TimerManager.NoWait, action, realTime: true);

    public int AfterFrames(int frames, Action action) => Add(TimerManager.NoWait, frames, action);

    /// <summary>As soon as the condition holds.</summary>
    public int When(Func<bool> condition, Action action) =>
        Add(TimerManager.NoWait, TimerManager.NoWait, action, condition);

    private int Add(float seconds, int frames, Action action, Func<bool>? condition = null, bool realTime = false) =>
        TimerManager.Instance.Add(
            new(seconds, frames, action, frameAction: null, condition, realTime) { Owner = this }
        );
}
