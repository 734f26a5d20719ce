namespace Ranvesh.Engine;

/// <summary>A piece of a drawing that moves by itself. <paramref name="Parent"/> is the part it rides on, or -1.</summary>
public sealed record DrawingPart(string Name, Vector2 Pivot, int Parent, bool Hidden);
