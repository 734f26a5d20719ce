namespace Ranvesh.Game.Framework;

public sealed partial class TimerManager
{
    /// <summary>One piece of deferred work behind three gates: a time, a frame and a condition.</summary>
    internal readonly struct TimeControlEvent(
        float duration,
        int afterFrame,
        Action? endAction,
        Action? frameAction,
        Func<bool>? condition,
        bool realTime
    )
    {
        private static int idCount;

        private readonly float time = Clock(realTime) + duration;
        private readonly int frameCount = Time.FrameCount + afterFrame;

        public int Id { get; } = idCount++;
        public bool Expired { get; init; }
        public Lifetime? Owner { get; init; }
        public Action? EndAction => endAction;
        public Action? FrameAction => frameAction;
        public bool IsCancelled => Expired || Owner is { IsOver: true };
        public bool IsDue => Clock(realTime) >= time && Time.FrameCount >= frameCount && (condition?.Invoke() ?? true);

        private static float Clock(bool real) => real ? Time.RealNow : Time.Now;
    }
}
