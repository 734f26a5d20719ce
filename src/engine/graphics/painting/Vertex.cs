namespace Ranvesh.Engine;

/// <summary>A corner of a triangle: its place on the screen, its colour and its place in the picture it shows.</summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Source);
