namespace Ranvesh.Engine;

/// <summary>The edges of a drawing that keep their thickness when it is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);
