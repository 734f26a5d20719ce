namespace Ranvesh.Engine;

/// <summary>The movement that starts fast and settles softly.</summary>
internal static class Spring
{
    public const float DefaultStrength = 13;

    private const float Arrived = 0.2f;

    /// <summary>One frame's step; the last one lands exactly on the goal.</summary>
    public static Vector2 Towards(Vector2 from, Vector2 goal, float strength)
    {
        var next = Vector2.Lerp(from, goal, 1 - MathF.Exp(-strength * Time.RealDelta));
        return Vector2.Distance(next, goal) < Arrived ? goal : next;
    }
}
