namespace Ranvesh.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait but <see cref="For"/> takes a frame at least.</summary>
public readonly struct Wait
{
    private float Deadline { get; init; }
    private bool RealTime { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;

    internal IEnumerable<Wait>? Nested { get; private init; }
    internal bool IsOver => (RealTime ? Time.RealNow : Time.Now) >= Deadline && (Condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new() { Deadline = Time.Now + seconds };

    public static Wait RealSeconds(float seconds) => new() { Deadline = Time.RealNow + seconds, RealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine's steps in place, and goes on as soon as they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };
}
