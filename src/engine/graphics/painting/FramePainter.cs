/*
 * Rasterises a draw list into a bitmap with Skia. SavePng encodes what Paint returns; Paint has
 * one shared composer turn the list into batches, then draws them in order as textured triangles.
 * Textures made on the way stay with the composer's rasters, so later calls reuse them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ranvesh.Engine;

/// <summary>Paints a draw list without a display, from the same quads that the window draws.</summary>
public static class FramePainter
{
    private const int PngQuality = 100;

    private static readonly FrameComposer Composer = new(allowStandIns: false);
    private static readonly Lock Gate = new();

    /// <summary>Writes the frame to a file, making its folder if need be.</summary>
    public static void SavePng(DrawList list, string path)
    {
        // A bare file name has no folder part, so the path is made absolute first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Paint(list);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, PngQuality);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it. A fractional screen size is cut to whole
    /// pixels.
    /// </summary>
    public static SKBitmap Paint(DrawList list)
    {
        var bitmap = new SKBitmap(Raster.Format((int)list.ScreenSize.X, (int)list.ScreenSize.Y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSkia(list.Background));
        // Compose reuses its lists, so batches and corners hold only until the next call; the lock
        // must span the drawing too.
        lock (Gate)
        {
            foreach (var batch in Composer.Compose(list))
                Draw(canvas, batch, Composer.CornersOf(batch));
        }
        return bitmap;
    }

    private static void Draw(SKCanvas canvas, Batch batch, ReadOnlySpan<Vertex> corners)
    {
        var triangles = new List<Vertex>();
        // Four corners become six: the second quad, at offset 4, gives 4, 5, 6 and 4, 6, 7.
        for (var quad = 0; quad < corners.Length; quad += Batch.CornersPerQuad)
        {
            foreach (var corner in Batch.QuadTriangles)
                triangles.Add(corners[quad + corner]);
        }

        using var paint = new SKPaint
        {
            Color = SKColors.White,
            Shader = batch.Raster is { } raster ? (SKShader)(raster.Texture ??= ShaderOf(raster)) : null,
            BlendMode = batch.Blend switch
            {
                Blend.Additive => SKBlendMode.Plus,
                Blend.Replace => SKBlendMode.Src,
                _ => SKBlendMode.SrcOver,
            },
        };
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. triangles.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            batch.Raster is null
                ? null
                : [.. triangles.Select(corner => new SKPoint(corner.Source.X, corner.Source.Y))],
            [.. triangles.Select(corner => ToSkia(corner.Color))]
        );
        // A clip can only shrink what is already set, so each batch's clip is undone before the
        // next.
        canvas.Save();
        canvas.ClipRect(SKRect.Create(batch.Clip.X, batch.Clip.Y, batch.Clip.Width, batch.Clip.Height));
        // Modulate multiplies the corners' colours with the shader's pixels, or with the paint's
        // white when there is no raster, which leaves them unchanged.
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Sources run from 0 to 1, so the matrix shrinks the image to a unit square: in a raster 200
    /// wide, 0.5 reads at pixel 100.
    /// </summary>
    private static SKShader ShaderOf(Raster raster)
    {
        var format = Raster.Format(raster.Width, raster.Height);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(raster.Pixels));
        return image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(1f / raster.Width, 1f / raster.Height)
        );
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
