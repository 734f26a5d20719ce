using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Ranvesh.Engine;

/// <summary>The game's typeface, and the system's for the characters that it lacks.</summary>
internal static class Fonts
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline; it puts capitals in the middle of the line.</summary>
    public const float Ascent = 0.95f;

    /// <summary>The typeface's own grid. Measures at this size are whole numbers, and so the same everywhere.</summary>
    public const float DesignSize = 1000;

    private static readonly SKTypeface s_main = SKTypeface.FromStream(
        typeof(Fonts).Assembly.GetManifestResourceStream("Fredoka-SemiBold.ttf")
    );
    private static readonly ConcurrentDictionary<Rune, Glyph> s_glyphs = [];

    public static Glyph GlyphOf(Rune rune) => s_glyphs.GetOrAdd(rune, Find);

    public static SKFont AtDesignSize(SKTypeface typeface) =>
        new(typeface, DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private static Glyph Find(Rune rune)
    {
        var glyph = GlyphIn(s_main, rune);
        return glyph.Id != 0
            ? glyph
            : SystemTypefaces(rune).Select(face => GlyphIn(face, rune)).FirstOrDefault(found => found.Id != 0, glyph);
    }

    private static Glyph GlyphIn(SKTypeface typeface, Rune rune)
    {
        using var font = AtDesignSize(typeface);
        var id = font.GetGlyph(rune.Value);
        return new Glyph(typeface, id, MathF.Round(font.GetGlyphWidths([id])[0]) / DesignSize);
    }

    private static IEnumerable<SKTypeface> SystemTypefaces(Rune rune)
    {
        var manager = SKFontManager.Default;
        if (manager.MatchCharacter(rune.Value) is { } match)
            yield return match;

        // On Linux the font manager lists what is installed but cannot search it by character.
        foreach (var family in manager.FontFamilies.OrderBy(name => !name.Contains("Sans")))
        {
            if (manager.MatchFamily(family, SKFontStyle.Bold) is { } typeface)
                yield return typeface;
        }
    }
}
