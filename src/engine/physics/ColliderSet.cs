using System.Runtime.InteropServices;

namespace Ranvesh.Engine;

/// <summary>The live boxes of one layer, oldest first. Their bounds lie side by side, so that a cast reads through them fast.</summary>
internal sealed class ColliderSet
{
    private readonly List<BoxCollider?> colliders = [];
    private readonly List<Bounds> bounds = [];
    private readonly List<BoxCollider> moved = [];
    private readonly List<int> touching = [];
    private int gaps;

    // The slots by their boxes' left edges, so that a cast across a little of the field reads only the boxes there.
    // A box that moves is shifted along, which from one frame to the next is a step or two.
    private readonly List<int> byLeft = [];
    private readonly List<float> lefts = [];
    private readonly List<int> placeOf = [];
    private float widest;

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
        placeOf.Add(byLeft.Count);
        byLeft.Add(collider.Slot);
        lefts.Add(Left(collider.Slot));
        Shift(collider.Slot);
    }

    /// <summary>Its slot stays in the order, with bounds that touch nothing, until the gaps are closed.</summary>
    public void Remove(BoxCollider collider)
    {
        (colliders[collider.Slot], bounds[collider.Slot]) = (null, Nowhere);
        if (++gaps > colliders.Count / 4)
            CloseGaps();
    }

    public void NoteMove(BoxCollider collider) => moved.Add(collider);

    /// <summary>
    /// The slots of the boxes that may reach into the strip between two values of x, by their left edges; no other box
    /// touches it. Valid until a box joins, leaves or moves.
    /// </summary>
    public ReadOnlySpan<int> Across(float left, float right)
    {
        if (moved.Count > 0)
            CatchUp();
        var keys = CollectionsMarshal.AsSpan(lefts);
        // Slack for the rounding of the widths, so that no box that touches is left out.
        var reach = left - (widest + MathF.Abs(left) * 1e-5f + 1e-5f);
        var first = ~keys.BinarySearch(new AtLeast(reach));
        var end = ~keys.BinarySearch(new Beyond(right));
        return CollectionsMarshal.AsSpan(byLeft)[first..Math.Max(first, end)];
    }

    /// <summary>
    /// Adds the boxes that touch the area, oldest first, reading only those across its strip; returns how many it
    /// read.
    /// </summary>
    public int AddTouching(Bounds area, List<BoxCollider> found)
    {
        var boxes = Bounds;
        var across = Across(area.Min.X, area.Max.X);
        touching.Clear();
        foreach (var slot in across)
            if (boxes[slot].Touches(area))
                touching.Add(slot);
        touching.Sort();
        foreach (var slot in touching)
            found.Add(this[slot]);
        return across.Length;
    }

    private void CatchUp()
    {
        foreach (var collider in moved)
        {
            if (collider.Slot >= colliders.Count || colliders[collider.Slot] != collider)
                continue;
            bounds[collider.Slot] = collider.Bounds;
            lefts[placeOf[collider.Slot]] = Left(collider.Slot);
            Shift(collider.Slot);
        }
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
        byLeft.Clear();
        lefts.Clear();
        placeOf.Clear();
        widest = 0;
        for (var slot = 0; slot < colliders.Count; slot++)
        {
            byLeft.Add(slot);
            lefts.Add(Left(slot));
        }
        CollectionsMarshal.AsSpan(lefts).Sort(CollectionsMarshal.AsSpan(byLeft));
        CollectionsMarshal.SetCount(placeOf, byLeft.Count);
        for (var place = 0; place < byLeft.Count; place++)
            placeOf[byLeft[place]] = place;
    }

    /// <summary>
    /// The key of a box in the order; a search then reaches back as far as the widest box. A box with no place sorts
    /// first and makes the reach endless, which costs time but nothing else: it touches nothing.
    /// </summary>
    private float Left(int slot)
    {
        var box = bounds[slot];
        var key = float.IsNaN(box.Min.X) ? float.NegativeInfinity : box.Min.X;
        widest = MathF.Max(widest, box.Max.X - key);
        return key;
    }

    /// <summary>Moves a slot to where its key now belongs.</summary>
    private void Shift(int slot)
    {
        var order = CollectionsMarshal.AsSpan(byLeft);
        var keys = CollectionsMarshal.AsSpan(lefts);
        var place = placeOf[slot];
        var key = keys[place];
        for (; place > 0 && keys[place - 1] > key; place--)
            Swap(order, keys, place, place - 1);
        for (; place < keys.Length - 1 && keys[place + 1] < key; place++)
            Swap(order, keys, place, place + 1);
    }

    private void Swap(Span<int> order, Span<float> keys, int a, int b)
    {
        (order[a], order[b]) = (order[b], order[a]);
        (keys[a], keys[b]) = (keys[b], keys[a]);
        (placeOf[order[a]], placeOf[order[b]]) = (a, b);
    }

    // Never equal, so that a search ends at the first key of its kind.
    private readonly struct AtLeast(float value) : IComparable<float>
    {
        public int CompareTo(float key) => key < value ? 1 : -1;
    }

    private readonly struct Beyond(float value) : IComparable<float>
    {
        public int CompareTo(float key) => key <= value ? 1 : -1;
    }
}
