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

    private const string LinuxFontFolder = "/usr/share/fonts";

    private static readonly Lazy<Lazy<SKTypeface?>[]> Installed = new(ListInstalled);
    private static readonly SKTypeface GameTypeface = SKTypeface.FromStream(
        typeof(Fonts).Assembly.GetManifestResourceStream("Fredoka-SemiBold.ttf")
    );
    private static readonly ConcurrentDictionary<Rune, Glyph> Glyphs = [];

    public static Glyph GlyphOf(Rune rune) => Glyphs.GetOrAdd(rune, Find);

    public static SKFont AtDesignSize(SKTypeface typeface) =>
        new(typeface, DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private static Glyph Find(Rune rune)
    {
        var glyph = GlyphIn(GameTypeface, rune);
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
        if (SKFontManager.Default.MatchCharacter(rune.Value) is { } match)
            yield return match;
        foreach (var file in Installed.Value)
        {
            if (file.Value is { } typeface)
                yield return typeface;
        }
    }

    /// <summary>On Linux, Skia cannot search the system's fonts without a library that the player may not have.</summary>
    private static Lazy<SKTypeface?>[] ListInstalled() =>
        Directory.Exists(LinuxFontFolder)
            ? Directory
                .EnumerateFiles(LinuxFontFolder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                .Where(file => Path.GetExtension(file) is ".ttf" or ".ttc" or ".otf")
                .OrderBy(file => (!file.Contains("Sans"), !file.Contains("Bold"), file.Length))
                .Select(file => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(file)))
                .ToArray()
            : [];
}
