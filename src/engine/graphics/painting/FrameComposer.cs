using System.Runtime.InteropServices;

namespace Ranvesh.Engine;

/// <summary>Turns a draw list into batches of textured quads, which every painter draws alike.</summary>
/// <param name="allowStandIns">Whether a picture may show at a near size for a moment, rather than delay a frame.</param>
public sealed class FrameComposer(bool allowStandIns, long budgetBytes = FrameComposer.DefaultBudgetBytes)
{
    private const long DefaultBudgetBytes = 320L * 1024 * 1024;

    /// <summary>A small window needs less: the cache keeps at most so many times the screen's own pixels.</summary>
    private const int ScreensKept = 10;

    /// <summary>Below this many pixels, drawing a picture's opaque band apart costs more than it saves.</summary>
    private const int SmallestOpaqueBand = 40_000;

    private readonly RasterCache cache = new(allowStandIns);
    private readonly List<(int Index, Lazy<Raster>? Job)> visible = [];
    private readonly List<Batch> batches = [];
    private readonly List<Vertex> frameCorners = [];

    /// <summary>The frame's batches, back to front, valid until the next call.</summary>
    public ReadOnlySpan<Batch> Compose(DrawList list)
    {
        var screenBytes = (long)(list.ScreenSize.X * list.ScreenSize.Y) * Raster.BytesPerPixel;
        cache.NextFrame(Math.Min(budgetBytes, ScreensKept * screenBytes));
        visible.Clear();
        batches.Clear();
        frameCorners.Clear();
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            var (art, m) = (commands[i].Art, commands[i].ToScreen);
            var scale = new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
            if (!IsOutOfSight(commands[i]))
                visible.Add((i, art is null ? null : cache.Request(art, scale)));
        }
        foreach (var (index, job) in visible)
            Add(commands[index], list.CornersOf(commands[index]), job?.Value);
        return CollectionsMarshal.AsSpan(batches);
    }

    /// <summary>A batch's corners, four to a quad. Their sources run from 0 to 1 over its raster; beyond, its edge repeats.</summary>
    public ReadOnlySpan<Vertex> CornersOf(in Batch batch) =>
        CollectionsMarshal.AsSpan(frameCorners).Slice(batch.FirstCorner, batch.CornerCount);

    /// <summary>Drops every raster and disposes its texture.</summary>
    public void Clear() => cache.Clear();

    private static bool IsOutOfSight(in DrawCommand command) =>
        command is { CornerCount: 0, Art: { } art }
        && (art.Frame is { } frame ? Rect.FromCorners(Vector2.Zero, frame) : art.Bounds)
            .Transformed(command.ToScreen)
            .Intersect(command.Clip)
            .IsEmpty;

    private void Add(in DrawCommand command, ReadOnlySpan<Vertex> corners, Raster? raster)
    {
        var (tint, flash, _) = command.Paint;
        AddLayer(command, corners, raster, tint);
        if (flash.A > 0)
            AddLayer(command, corners, raster?.Silhouette, flash.WithAlpha(flash.A * tint.A));
    }

    private void AddLayer(in DrawCommand command, ReadOnlySpan<Vertex> corners, Raster? raster, Color color)
    {
        color = Color.FromVector(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One));
        var blend = command.Paint.Additive ? Blend.Additive : Blend.Normal;
        if (corners.IsEmpty && raster is not null)
        {
            var (start, end) = raster.OpaqueRows;
            if (blend != Blend.Normal || color.A < 1 || (end - start) * raster.Width < SmallestOpaqueBand)
                (start, end) = (0, 0);
            AddRows(command, raster, color, blend, 0, start);
            AddRows(command, raster, color, Blend.Replace, start, end);
            AddRows(command, raster, color, blend, end, raster.Height);
            return;
        }

        var area = raster?.Area ?? new Rect(0, 0, 1, 1);
        foreach (var corner in corners)
            frameCorners.Add(new Vertex(corner.Position, corner.Color * color, (corner.Source - area.Min) / area.Size));
        CloseBatch(raster, blend, command.Clip, corners.Length);
    }

    private void AddRows(in DrawCommand command, Raster raster, Color color, Blend blend, int start, int end)
    {
        if (start >= end)
            return;
        var (top, bottom) = ((float)start / raster.Height, (float)end / raster.Height);
        foreach (var source in (ReadOnlySpan<Vector2>)[new(0, top), new(1, top), new(1, bottom), new(0, bottom)])
        {
            var position = Vector2.Transform(raster.Area.Min + source * raster.Area.Size, command.ToScreen);
            frameCorners.Add(new Vertex(position, color, source));
        }
        CloseBatch(raster, blend, command.Clip, Batch.CornersPerQuad);
    }

    private void CloseBatch(Raster? raster, Blend blend, Rect clip, int count)
    {
        clip = Rect.FromCorners(Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        if (batches is [.., var last] && (last.Raster, last.Blend, last.Clip) == (raster, blend, clip))
            batches[^1] = last with { CornerCount = last.CornerCount + count };
        else
            batches.Add(new Batch(raster, blend, clip, frameCorners.Count - count, count));
    }
}
