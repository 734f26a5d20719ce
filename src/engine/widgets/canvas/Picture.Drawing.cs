/*
 * Draws the picture in a space that starts at its top left with y down. Draw settles mirroring
 * first, then sends a partial radial fill its own way; other fills become a rectangle that clips
 * whatever the mode draws. Only the sliced form is laid out to the filled part itself, while the
 * other modes draw at full size and leave the cutting to the clip.
 */
namespace Ranvesh.Engine;

public sealed partial class Picture
{
    protected internal override void Draw(DrawList list, Matrix3x2 toScreen, Paint paint)
    {
        var size = Size;
        // A zero size must stop here, as DrawSliced could otherwise reach a scale of 0 and divide
        // by it.
        if (Drawing is not { } drawing || Amount <= 0 || size.X <= 0 || size.Y <= 0)
            return;
        paint = paint with { Additive = Additive };
        // Flips about the middle, so in a width of 100 x = 20 lands on 80. The clip uses the same
        // matrix, so the direction of filling is mirrored too.
        if (Mirrored)
            toScreen = Matrix3x2.CreateScale(-1, 1, size / 2) * toScreen;
        if (Amount < 1 && Fill is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            var sweep = Fill == FillDirection.Clockwise ? Amount : -Amount;
            list.DrawRadial(drawing, sweep, Centred(drawing, size, cover: false) * toScreen, paint);
            return;
        }

        var filled = FilledPart(size);
        var clips = Amount < 1 || Mode == PictureMode.Cover;
        if (clips)
            list.PushClip(filled.Transformed(toScreen));
        if (Mode == PictureMode.Tile)
            DrawTiles(list, drawing, size, toScreen, paint);
        else if (Mode == PictureMode.Row)
            DrawRow(list, drawing, size, toScreen, paint);
        else if (Mode is PictureMode.Auto or PictureMode.Stretch && drawing.Border != default)
            DrawSliced(list, drawing, filled, toScreen, paint);
        else if (Mode == PictureMode.Stretch)
            list.Draw(drawing, Matrix3x2.CreateScale(size / drawing.Size) * toScreen, paint);
        else
            list.Draw(drawing, Centred(drawing, size, Mode == PictureMode.Cover) * toScreen, paint);
        if (clips)
            list.PopClip();
    }

    /// <summary>
    /// A 100x50 drawing in a 200x200 area has ratios 2 and 4. Fitting takes 2 and leaves 50 free
    /// above and below; covering takes 4 and reaches 100 beyond each side, which the caller clips.
    /// </summary>
    private static Matrix3x2 Centred(Drawing drawing, Vector2 size, bool cover)
    {
        var ratio = size / drawing.Size;
        var scale = cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((size - drawing.Size * scale) / 2);
    }

    private Rect FilledPart(Vector2 size)
    {
        // An amount above 1 counts as full. At 0.25 of a height of 200, Up gives the strip from y
        // = 150 to the bottom edge.
        var part = size * Math.Min(Amount, 1);
        return Fill switch
        {
            FillDirection.Left => new Rect(size.X - part.X, 0, part.X, size.Y),
            FillDirection.Up => new Rect(0, size.Y - part.Y, size.X, part.Y),
            FillDirection.Down => new Rect(0, 0, size.X, part.Y),
            _ => new Rect(0, 0, part.X, size.Y),
        };
    }

    // A border without room shrinks evenly, so that the round ends of a thin bar stay round.
    private void DrawSliced(DrawList list, Drawing drawing, Rect area, Matrix3x2 toScreen, Paint paint)
    {
        var (left, top, right, bottom) = drawing.Border;
        var room = Size / new Vector2(left + right, top + bottom);
        // Measured on the whole Size, not the filled area, so the ends keep their scale as a bar
        // fills. Borders of 20 on all sides in a height of 30 give at most 30 / 40 = 0.75.
        var scale = top + bottom == 0 ? Height / drawing.Size.Y : Math.Min(DetailScale, Math.Min(room.X, room.Y));
        var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.Min);
        // A nearly empty bar is the cut end of a whole one.
        var size = Vector2.Max(area.Size / scale, new Vector2(left + right, top + bottom));
        list.DrawSliced(drawing, size, place * toScreen, paint);
    }

    // A tile cut to a lower rectangle would show only its top, so each copy is squeezed to the height instead.
    private static void DrawRow(DrawList list, Drawing drawing, Vector2 size, Matrix3x2 toScreen, Paint paint)
    {
        var tile = drawing.Size;
        var squeeze = Matrix3x2.CreateScale(1, size.Y / tile.Y);
        // The last copy is cut to what is left: a width of 250 with tiles of 100 takes 100, 100
        // and 50.
        for (var x = 0f; x < size.X; x += tile.X)
            list.DrawRegion(
                drawing,
                new Rect(0, 0, Math.Min(tile.X, size.X - x), tile.Y),
                squeeze * Matrix3x2.CreateTranslation(x, 0) * toScreen,
                paint
            );
    }

    private void DrawTiles(DrawList list, Drawing drawing, Vector2 size, Matrix3x2 toScreen, Paint paint)
    {
        var tile = drawing.Size;
        var area = size / DetailScale;
        var scrolled = new Vector2(UvOffset.X, -UvOffset.Y);
        // The offset counts in tiles, and rounding down puts the start at or before the edge, so
        // no gap opens there. With tiles of 64, an x offset of 0.25 starts at -16 and a y offset
        // of 0.25 at -48.
        var start = (Vector2.Round(scrolled, MidpointRounding.ToNegativeInfinity) - scrolled) * tile;
        toScreen = Matrix3x2.CreateScale(DetailScale) * toScreen;
        for (var y = start.Y; y < area.Y; y += tile.Y)
        for (var x = start.X; x < area.X; x += tile.X)
            list.DrawRegion(
                drawing,
                new Rect(-x, -y, area.X, area.Y),
                Matrix3x2.CreateTranslation(x, y) * toScreen,
                paint
            );
    }
}
