/*
 * Paints the shipped drawings one by one onto square cells, without a game running, and writes a
 * grid for each top folder. Write loads and groups them, and Picture scales one to fit its cell.
 */
using SkiaSharp;

namespace Ranvesh.Tools;

/// <summary>Every drawing at rest, a series of pages for each top folder.</summary>
public sealed class DrawingsSheet : ISheet
{
    private const int CellSize = 132;
    private const int Columns = 12;

    private static readonly Color Ground = Color.FromBytes(191, 220, 174);

    public void Write(SheetWriter output)
    {
        // The host has to stay open while the grids are read, since the pictures are painted only
        // then.
        using var host = new HeadlessHost(ShippedContent.Library);
        var drawings = Resources.LoadAll<Drawing>("").Where(drawing => output.Wants(drawing.Path));
        foreach (var folder in drawings.GroupBy(drawing => drawing.Path.Split('/')[0]))
            output.Grid($"drawings-{folder.Key}", Columns, folder.Select(drawing => (drawing.Name, Picture(drawing))));
    }

    private static SKBitmap Picture(Drawing drawing)
    {
        var cell = new Vector2(CellSize);
        // The longer side fills the cell: a drawing of 264 by 132 is halved to 132 by 66 and moved
        // down by 33 to sit in the middle.
        var scale = CellSize / MathF.Max(drawing.Size.X, drawing.Size.Y);
        var list = new DrawList();
        list.Begin(cell);
        list.FillRect(Rect.FromCorners(Vector2.Zero, cell), Matrix3x2.Identity, Ground);
        var centred = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((cell - drawing.Size * scale) / 2);
        list.Draw(drawing, centred, Paint.Plain);
        return FramePainter.Paint(list);
    }
}
