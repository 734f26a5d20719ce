namespace Ranvesh.Game.Roster;

/// <summary>Seconds that run down on their owner's clock.</summary>
/// <param name="seconds">What it starts from, and what <see cref="Reset"/> goes back to.</param>
public sealed class Countdown(float seconds = 0)
{
    private readonly float first = seconds;

    public float Left { get; private set; } = seconds;
    public bool IsRunning => Left > 0;

    /// <summary>True once, on the frame in which it runs out.</summary>
    public bool RunsOut(float deltaTime) => IsRunning && IsDue(deltaTime);

    /// <summary>True on every frame from its running out until it is started again.</summary>
    public bool IsDue(float deltaTime) => (Left -= deltaTime) <= 0;

    /// <summary>True each time it runs out, whereupon it starts again from <paramref name="interval"/>.</summary>
    public bool Every(float interval, float deltaTime)
    {
        if (!IsDue(deltaTime))
            return false;
        Start(interval);
        return true;
    }

    public void Start(float from) => Left = from;

    public void Reset() => Start(first);
}
