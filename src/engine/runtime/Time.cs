namespace Ranvesh.Engine;

/// <summary>The game's clocks. Both count fixed steps: "real" time ignores <see cref="Scale"/> but is no wall clock.</summary>
public static class Time
{
    private static double now;

    /// <summary>How fast scaled time runs from the next frame on; 0 pauses it.</summary>
    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>Scaled seconds in this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Now => (float)now;

    public static float RealDelta => Runtime.StepSeconds;
    public static float RealNow => (float)((double)FrameCount / Runtime.StepsPerSecond);

    internal static void Reset() => (now, Scale, FrameCount, Delta) = (0, 1, 0, 0);

    internal static void Advance()
    {
        FrameCount++;
        Delta = RealDelta * Scale;
        now += (double)Scale / Runtime.StepsPerSecond;
    }
}
