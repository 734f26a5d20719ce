namespace Ranvesh.Engine;

/// <summary>The live boxes, by layer, and the live bodies.</summary>
internal sealed class PhysicsWorld
{
    public ColliderSet[] Colliders { get; } = [.. Enumerable.Range(0, Layer.Count).Select(_ => new ColliderSet())];

    public List<Body> Bodies { get; } = [];

    /// <summary>While held, every body stands where it is and keeps its speed for later.</summary>
    public bool Held { get; set; }

    /// <summary>How many boxes the overlaps have read, which should grow with the boxes near them, not the layer's.</summary>
    public long BoxesRead { get; set; }

    public void Step(float seconds)
    {
        if (seconds <= 0 || Held)
            return;
        foreach (var body in Bodies)
            body.Step(seconds);
    }
}
