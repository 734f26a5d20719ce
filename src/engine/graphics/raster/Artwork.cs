using SkiaSharp;

namespace Ranvesh.Engine;

/// <summary>Shapes that can be turned into pixels at any size, on any thread. Equal artworks share their pixels.</summary>
internal abstract class Artwork
{
    private const float StepsPerDoubling = 4;
    private const float MostStretch = 1.5f;

    /// <summary>A picture may be shown this share of a step larger than it was rendered.</summary>
    private const float Tolerance = 0.1f;

    /// <summary>The area that the shapes cover. The first reading may be slow.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The size of the area, from (0, 0), at which the shapes are cut off, if they are.</summary>
    public virtual Vector2? Frame => null;

    public abstract void Render(SKCanvas canvas);

    /// <summary>The pixels per unit to render for a scale. It moves in steps, so that similar sizes share pixels.</summary>
    public virtual Vector2 DensityFor(Vector2 scale)
    {
        var larger = Math.Max(scale.X, scale.Y);
        var isStretched = larger > MostStretch * Math.Min(scale.X, scale.Y);
        return isStretched ? new Vector2(StepAbove(scale.X), StepAbove(scale.Y)) : new Vector2(StepAbove(larger));
    }

    private static float StepAbove(float scale) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - Tolerance) / StepsPerDoubling);
}
