namespace Ranvesh.Game.Framework;

public sealed partial class TimerManager
{
    /// <summary>
    /// One piece of deferred work behind three gates: a time, a frame and a condition. With a clock of its own, the
    /// frame and any time but a real one are that clock's, and no gate opens while it is held.
    /// </summary>
    internal readonly struct TimeControlEvent(
        float duration,
        int afterFrame,
        Action? endAction,
        Action? frameAction,
        Func<bool>? condition,
        bool realTime,
        HeldClock? clock = null
    )
    {
        private static int idCount;

        private readonly float time = Seconds(realTime, clock) + duration;
        private readonly int frameCount = Frames(clock) + afterFrame;

        public int Id { get; } = idCount++;
        public bool Expired { get; init; }
        public Lifetime? Owner { get; init; }
        public Action? EndAction => endAction;
        public Action? FrameAction => frameAction;
        public bool IsCancelled => Expired || Owner is { IsOver: true };
        public bool IsDue =>
            clock is not { IsHeld: true }
            && Seconds(realTime, clock) >= time
            && Frames(clock) >= frameCount
            && (condition?.Invoke() ?? true);

        private static float Seconds(bool real, HeldClock? clock) =>
            real ? Time.RealNow
            : clock is null ? Time.Now
            : clock.Now;

        private static int Frames(HeldClock? clock) => clock?.FrameCount ?? Time.FrameCount;
    }
}
