namespace Ranvesh.Engine;

/// <summary>Turns a <see cref="Pivot"/> into numbers.</summary>
public static class Pivots
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Share(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);

    /// <summary>That point of a rectangle whose y points up.</summary>
    public static Vector2 PointAt(this Rect rect, Pivot pivot) => rect.Min + rect.Size * pivot.Share();
}
