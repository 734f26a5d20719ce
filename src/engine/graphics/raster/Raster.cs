using SkiaSharp;

namespace Ranvesh.Engine;

/// <summary>An artwork's pixels at one size: rows of premultiplied red, green, blue and alpha bytes.</summary>
public sealed class Raster
{
    public const int BytesPerPixel = 4;

    private const float LongestSide = 8192;
    private const float MostPixels = 16_000_000;
    private const uint OpaqueBlack = 0xFF000000;
    private const uint EveryChannel = 0x01010101;

    private readonly uint[] pixels;
    private Raster? silhouette;

    private Raster(uint[] pixels, int width, int height, Rect area)
    {
        this.pixels = pixels;
        Width = width;
        Height = height;
        Area = area;
        OpaqueRows = FindOpaqueRows();
    }

    public int Width { get; }
    public int Height { get; }
    public ReadOnlySpan<uint> Pixels => pixels;

    /// <summary>A painter's own copy of the pixels. It is disposed when the raster leaves its cache.</summary>
    public IDisposable? Texture { get; set; }

    /// <summary>The part of the artwork that the pixels cover.</summary>
    internal Rect Area { get; }

    /// <summary>The longest band of rows that hide what is behind them.</summary>
    internal (int Start, int End) OpaqueRows { get; }

    internal long Bytes => (long)pixels.Length * BytesPerPixel + (silhouette?.Bytes ?? 0);

    /// <summary>The same shape in plain white.</summary>
    internal Raster Silhouette =>
        silhouette ??= new Raster(Array.ConvertAll(pixels, pixel => (pixel >> 24) * EveryChannel), Width, Height, Area);

    /// <summary>Renders a drawing at rest, at so many pixels per unit, cropped to what it shows.</summary>
    public static Raster Of(Drawing drawing, float density) => Of(drawing.Whole, new Vector2(density));

    internal static unsafe Raster Of(Artwork art, Vector2 density)
    {
        var bounds = art.Bounds;
        density = Vector2.Min(density, new Vector2(LongestSide) / bounds.Size);
        density *= Math.Min(1, MathF.Sqrt(MostPixels / (1 + bounds.Width * density.X * bounds.Height * density.Y)));

        // A clear margin smooths the edges of turned pictures. A frame's edge gets none, so that tiles meet.
        var framePixels = Vector2.Max(Vector2.One, Vector2.Round((art.Frame ?? default) * density));
        density = framePixels / art.Frame ?? density;
        var min = Vector2.Round(bounds.Min * density, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var max = Vector2.Round(bounds.Max * density, MidpointRounding.ToPositiveInfinity) + Vector2.One;
        if (art.Frame is not null)
            (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, framePixels));

        var (width, height) = ((int)(max.X - min.X), (int)(max.Y - min.Y));
        var pixels = new uint[width * height];
        fixed (uint* address = pixels)
        {
            using var surface = SKSurface.Create(Format(width, height), (nint)address);
            surface.Canvas.Translate(-min.X, -min.Y);
            surface.Canvas.Scale(density.X, density.Y);
            art.Render(surface.Canvas);
        }
        return new Raster(pixels, width, height, Rect.FromCorners(min / density, max / density));
    }

    internal static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    internal void ReleaseTextures()
    {
        Texture?.Dispose();
        Texture = null;
        silhouette?.ReleaseTextures();
    }

    private (int Start, int End) FindOpaqueRows()
    {
        (int Start, int End) longest = default;
        for (int row = 0, start = 0; row < Height; row++)
        {
            if (Pixels.Slice(row * Width, Width).ContainsAnyExceptInRange(OpaqueBlack, uint.MaxValue))
                start = row + 1;
            else if (row + 1 - start > longest.End - longest.Start)
                longest = (start, row + 1);
        }

        // Smoothing mixes a band's outermost rows with their neighbours outside it.
        return (longest.Start == 0 ? 0 : longest.Start + 1, longest.End == Height ? Height : longest.End - 1);
    }
}
