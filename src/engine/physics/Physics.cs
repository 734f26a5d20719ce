namespace Ranvesh.Engine;

/// <summary>Casts and overlaps among the live boxes. A cast finds the nearest box and ignores those it starts in.</summary>
public static class Physics
{
    /// <summary>Holds every falling or pushed body still, as a paused game wants, or lets them go on.</summary>
    public static bool BodiesHeld
    {
        get => Runtime.Current.Physics.Held;
        set => Runtime.Current.Physics.Held = value;
    }

    public static bool Linecast(Vector3 start, Vector3 end, LayerMask layers, out Hit hit) =>
        Raycast(start, end - start, Vector3.Distance(start, end), layers, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, LayerMask layers, out Hit hit) =>
        BoxCast(origin, Vector3.Zero, direction, distance, layers, out hit);

    public static bool BoxCast(
        Vector3 origin,
        Vector3 halfExtents,
        Vector3 direction,
        float distance,
        LayerMask layers,
        out Hit hit
    )
    {
        hit = default;
        if (direction == Vector3.Zero)
            return false;
        direction = Vector3.Normalize(direction);
        var end = origin + direction * distance;
        var swept = new Bounds(Vector3.Min(origin, end) - halfExtents, Vector3.Max(origin, end) + halfExtents);
        var found = false;
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
        {
            // Of the boxes met first, the oldest; a later layer wins only by being nearer.
            var colliders = OnLowestLayer(bits);
            var boxes = colliders.Bounds;
            var (nearest, slot) = (float.PositiveInfinity, -1);
            foreach (var i in colliders.Across(swept.Min.X, swept.Max.X))
            {
                ref readonly var box = ref boxes[i];
                if (!box.Touches(swept))
                    continue;
                var entry = new Bounds(box.Min - halfExtents, box.Max + halfExtents).Entry(origin, direction);
                if (
                    entry is not { } at
                    || at > distance
                    || (slot >= 0 && (at > nearest || (at == nearest && i > slot)))
                )
                    continue;
                (nearest, slot) = (at, i);
            }
            if (slot < 0 || (found && nearest >= hit.Distance))
                continue;
            hit = new Hit(colliders[slot], origin + direction * nearest, nearest);
            found = true;
        }
        return found;
    }

    /// <summary>Replaces the list's contents with the boxes that touch the given one.</summary>
    public static void OverlapBox(Vector3 center, Vector3 halfExtents, LayerMask layers, List<BoxCollider> found)
    {
        found.Clear();
        var area = Bounds.Around(center, halfExtents);
        for (var bits = layers.Bits; bits != 0; bits &= bits - 1)
            Runtime.Current.Physics.BoxesRead += OnLowestLayer(bits).AddTouching(area, found);
    }

    internal static ColliderSet OnLowestLayer(int bits) =>
        Runtime.Current.Physics.Colliders[BitOperations.TrailingZeroCount(bits)];
}
