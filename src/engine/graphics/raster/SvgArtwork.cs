using SkiaSharp;

namespace Ranvesh.Engine;

/// <summary>One part of a drawing, or all of it when no part is named.</summary>
internal sealed class SvgArtwork(SvgPicture picture, string? part) : Artwork
{
    public override Rect Bounds => new(0, 0, picture.Size.X, picture.Size.Y);

    public override void Render(SKCanvas canvas) => picture.Render(canvas, part);
}
