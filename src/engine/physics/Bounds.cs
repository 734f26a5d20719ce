/*
 * Stores a box as two corners and answers what casts and overlaps ask of it; a cast filters with
 * Touches before it pays for Entry.
 */
namespace Ranvesh.Engine;

/// <summary>An axis-aligned box in the world.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>
    /// Abs keeps Min below Max when a mirrored scale makes an extent negative.
    /// </summary>
    public static Bounds Around(Vector3 center, Vector3 halfExtents) =>
        new(center - Vector3.Abs(halfExtents), center + Vector3.Abs(halfExtents));

    /// <summary>
    /// Meeting faces count as touching, while NaN corners fail each comparison and so touch
    /// nothing.
    /// </summary>
    public bool Touches(in Bounds other) =>
        Min.X <= other.Max.X
        && Max.X >= other.Min.X
        && Vector3.LessThanOrEqualAll(Min, other.Max)
        && Vector3.GreaterThanOrEqualAll(Max, other.Min);

    /// <summary>How far along a ray this box begins; null when the ray misses it or starts inside it.</summary>
    internal float? Entry(Vector3 origin, Vector3 direction)
    {
        // The ray is inside between the latest entry and the earliest exit over the axes.
        // Distances count in lengths of direction, so BoxCast normalizes it first.
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax) = (Min[axis] - origin[axis], Max[axis] - origin[axis]);
            if (direction[axis] != 0)
            {
                var (a, b) = (toMin / direction[axis], toMax / direction[axis]);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            }
            else if (toMin > 0 || toMax < 0)
            {
                // Parallel to these two faces and outside them.
                return null;
            }
        }
        // Abs turns a negative zero into plain zero.
        return enter >= 0 && enter <= leave ? MathF.Abs(enter) : null;
    }
}
