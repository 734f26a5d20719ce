using SkiaSharp;

namespace Ranvesh.Engine;

/// <summary>A row of letters in white, from the start of their baseline, thickened by an outline if there is one.</summary>
internal sealed class TextArtwork(string text, float fontSize, float outlineWidth) : Artwork
{
    /// <summary>How far accents, tails and overhangs may reach out of a line, as a share of the font size.</summary>
    private const float Overhang = 0.15f;

    /// <summary>Letters blur more visibly than drawings, so they are rendered very near the size shown.</summary>
    private const float DensitySteps = 48;

    private readonly int hash = HashCode.Combine(text, fontSize, outlineWidth);

    public string Text => text;
    public float FontSize => fontSize;
    public float OutlineWidth => outlineWidth;

    public override Rect Bounds
    {
        get
        {
            var width = text.EnumerateRunes().Sum(rune => Fonts.GlyphOf(rune).Advance) * fontSize;
            var margin = new Vector2(Overhang * fontSize + outlineWidth);
            var top = new Vector2(0, -Fonts.Ascent * fontSize);
            return Rect.FromCorners(top - margin, top + new Vector2(width, Fonts.LineHeight * fontSize) + margin);
        }
    }

    public override void Render(SKCanvas canvas)
    {
        var scale = fontSize / Fonts.DesignSize;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 2 * outlineWidth / scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(scale);
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = Fonts.GlyphOf(rune);
            using var font = Fonts.AtDesignSize(glyph.Typeface);
            using var shape = font.GetGlyphPath(glyph.Id);
            if (shape is not null)
            {
                paint.IsStroke = false;
                canvas.DrawPath(shape, paint);
                paint.IsStroke = true;
                if (outlineWidth > 0)
                    canvas.DrawPath(shape, paint);
            }
            canvas.Translate(glyph.Advance * Fonts.DesignSize, 0);
        }
    }

    public override Vector2 DensityFor(Vector2 scale) =>
        new(Math.Max(1, MathF.Round(Math.Max(scale.X, scale.Y) * DensitySteps)) / DensitySteps);

    public override bool Equals(object? obj) =>
        obj is TextArtwork other && (other.Text, other.FontSize, other.OutlineWidth) == (text, fontSize, outlineWidth);

    public override int GetHashCode() => hash;
}
