/*
 * Parses its SVG text anew on each Render and draws it, or throws a ContentException naming the
 * part if no picture results.
 */
using SkiaSharp;
using Svg.Skia;

namespace Ranvesh.Engine;

/// <summary>A drawing's SVG text, rendered on demand.</summary>
internal sealed class SvgPicture(string text, Vector2 size, SourceLocation location)
{
    public Vector2 Size => size;

    public void Render(SKCanvas canvas, string? part)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(text) ?? throw new ContentException(location, $"cannot draw '{part}'"));
    }
}
