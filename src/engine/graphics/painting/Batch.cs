namespace Ranvesh.Engine;

/// <summary>Quads that a painter can draw in one go. Without a raster they are plain colour.</summary>
/// <param name="Clip">In whole pixels.</param>
public readonly record struct Batch(Raster? Raster, Blend Blend, Rect Clip, int FirstCorner, int CornerCount)
{
    /// <summary>The corners of a quad's two triangles.</summary>
    public static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];

    public const int CornersPerQuad = 4;
}
