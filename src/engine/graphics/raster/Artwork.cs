using SkiaSharp;

namespace Ranvesh.Engine;

/// <summary>Shapes that can be turned into pixels at any size, on any thread. Equal artworks share their pixels.</summary>
internal abstract class Artwork
{
    private const float StepsPerDoubling = 4;
    private const float MostStretch = 1.5f;

    /// <summary>A picture may be shown this share of a step larger than it was rendered.</summary>
    private const float Tolerance = 0.1f;

    /// <summary>
    /// Pixels on a framed picture's longer side below which it shares one raster, shrunk as it is drawn. A particle
    /// that grows from nothing would otherwise pass through a raster of every step from a single pixel up, each of
    /// which pushes a raster that is still wanted out of the cache's budget, to be rendered again.
    /// </summary>
    private const float SmallestSide = 16;

    /// <summary>The area that the shapes cover. The first reading may be slow.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The size of the area, from (0, 0), at which the shapes are cut off, if they are.</summary>
    public virtual Vector2? Frame => null;

    public abstract void Render(SKCanvas canvas);

    /// <summary>
    /// The pixels per unit to render for a scale. It moves in steps, so that similar sizes share pixels, and tiny sizes
    /// share the smallest. Only a framed picture knows its size before it is read, so the rest have no smallest.
    /// </summary>
    public virtual Vector2 DensityFor(Vector2 scale)
    {
        var larger = Math.Max(scale.X, scale.Y);
        var isStretched = larger > MostStretch * Math.Min(scale.X, scale.Y);
        var density = isStretched
            ? new Vector2(StepAbove(scale.X), StepAbove(scale.Y))
            : new Vector2(StepAbove(larger));
        return Frame is { X: > 0, Y: > 0 } frame
            ? Vector2.Max(density, new Vector2(SmallestSide / MathF.Max(frame.X, frame.Y)))
            : density;
    }

    private static float StepAbove(float scale) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - Tolerance) / StepsPerDoubling);
}
