using System.Runtime.InteropServices;

namespace Ranvesh.Engine;

/// <summary>The live boxes of one layer, oldest first. Their bounds lie side by side, so that a cast reads through them fast.</summary>
internal sealed class ColliderSet
{
    private readonly List<BoxCollider?> colliders = [];
    private readonly List<Bounds> bounds = [];
    private readonly List<BoxCollider> moved = [];
    private int gaps;

    /// <summary>Stands in a gap, and touches nothing.</summary>
    private static Bounds Nowhere => new(Vector3.NaN, Vector3.NaN);

    /// <summary>The bounds as they are now. Valid until a box joins or leaves.</summary>
    public ReadOnlySpan<Bounds> Bounds
    {
        get
        {
            if (moved.Count > 0)
                CatchUp();
            return CollectionsMarshal.AsSpan(bounds);
        }
    }

    /// <summary>The box whose bounds are at that index.</summary>
    public BoxCollider this[int index] => colliders[index] ?? throw new ArgumentOutOfRangeException(nameof(index));

    public void Add(BoxCollider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        bounds.Add(collider.Bounds);
    }

    public void Remove(BoxCollider collider)
    {
        (colliders[collider.Slot], bounds[collider.Slot]) = (null, Nowhere);
        if (++gaps > colliders.Count / 4)
            CloseGaps();
    }

    public void NoteMove(BoxCollider collider) => moved.Add(collider);

    private void CatchUp()
    {
        foreach (var collider in moved)
            if (collider.Slot < colliders.Count && colliders[collider.Slot] == collider)
                bounds[collider.Slot] = collider.Bounds;
        moved.Clear();
    }

    private void CloseGaps()
    {
        colliders.RemoveAll(static collider => collider is null);
        bounds.Clear();
        moved.Clear();
        gaps = 0;
        foreach (var collider in colliders)
        {
            collider?.Slot = bounds.Count;
            bounds.Add(collider?.Bounds ?? Nowhere);
        }
    }
}
