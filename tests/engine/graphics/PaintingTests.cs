/*
 * Checks drawing by its pixels: a test fills a DrawList, FramePainter paints it, and single pixels
 * are compared with the colour expected. The last two tests hand the list to a FrameComposer
 * instead and look at the rasters it picks for a given scale. The list is shared by the helpers of
 * a test, so Quarters and Show begin it anew before they draw.
 */
using SkiaSharp;

namespace Ranvesh.Engine.Tests;

public sealed class PaintingTests
{
    private const int Side = 40;

    private static readonly Drawing RedSquare = Draw(
        "<rect width='40' height='40' fill='#f00'/>",
        "data-slice='9 9 9 9'"
    );

    /// <summary>
    /// The blue background tells how much shows through: a thinner red leaves more blue in the
    /// pixel.
    /// </summary>
    private readonly DrawList list = new() { Background = new Color(0, 0, 1) };

    public PaintingTests() => list.Begin(new Vector2(Side));

    /// <summary>
    /// The expected bytes follow from red over blue. A tint of 0.2 leaves 51 of 255 red, which is
    /// 33 in hex. An alpha of 0.2 adds 0.8 of the blue, 204 or cc. A green flash of alpha 0.2 takes
    /// a fifth of the red's place, and an additive red keeps the full blue.
    /// </summary>
    public static TheoryData<Paint, string> Paints =>
        new()
        {
            { new Paint(new Color(0.2f, 1, 1)), "#330000" },
            { new Paint(Color.White.WithAlpha(0.2f)), "#3300cc" },
            { new Paint(Color.White, Flash: new Color(0, 1, 0, 0.2f)), "#cc3300" },
            { new Paint(Color.White, Additive: true), "#ff00ff" },
        };

    [Theory]
    [MemberData(nameof(Paints))]
    public void PaintsColourWhatIsDrawn(Paint paint, string expected)
    {
        list.Draw(RedSquare, Matrix3x2.Identity, paint);

        using var frame = FramePainter.Paint(list);

        Assert.Equal(SKColor.Parse(expected), frame.GetPixel(20, 20));
    }

    [Fact]
    public void PartsShowAloneAndHiddenOnesOnlyWhenAskedFor()
    {
        var drawing = Draw(
            """
            <g id="a" data-pivot="0 0"><rect id="tile" width="20" height="20" fill="#f00"/></g>
            <g id="b" data-hidden="true" display="none"><use href="#tile" x="20" y="20"/></g>
            """
        );

        Assert.Equal("#...", Quarters(() => list.Draw(drawing, Matrix3x2.Identity, Paint.Plain)));
        // Asked for by its index, the second part shows in spite of both data-hidden and display
        // none.
        Assert.Equal("...#", Quarters(() => list.DrawPart(drawing, 1, Matrix3x2.Identity, Paint.Plain)));
        // This matrix takes x to 40 - x, so the lower right square lands at the lower left.
        Assert.Equal("..#.", Quarters(() => list.DrawPart(drawing, 1, new(-1, 0, 0, 1, Side, 0), Paint.Plain)));
    }

    [Fact]
    public void CutsAndClipsLeaveTheRestUndrawn()
    {
        var place = Matrix3x2.Identity;

        // The cut starts at the top and runs clockwise for a positive share, so 0.5 keeps the
        // right half; -0.25 runs the other way and keeps the upper left quarter.
        Assert.Equal(".#.#", Quarters(() => list.DrawRadial(RedSquare, 0.5f, place, Paint.Plain)));
        Assert.Equal("#...", Quarters(() => list.DrawRadial(RedSquare, -0.25f, place, Paint.Plain)));
        Assert.Equal("..##", Quarters(() => list.DrawRegion(RedSquare, new(0, 20, 40, 20), place, Paint.Plain)));
        Assert.Equal(
            ".#..",
            Quarters(() =>
            {
                list.PushClip(new Rect(20, 0, 20, 40));
                // The second clip narrows the first rather than replacing it, which leaves x from
                // 20 to 40 and y from 0 to 20.
                list.PushClip(new Rect(0, 0, 40, 20));
                list.Draw(RedSquare, place, Paint.Plain);
            })
        );
    }

    [Fact]
    public void SlicesMeetWithoutSeams()
    {
        // The odd numbers put the slice edges between pixels, while the square still covers the
        // frame: it runs from -1.3 to 38.3 * 1.13 - 1.3, about 41.98. At alpha 0.2 an overlap
        // would come out redder and a gap bluer, so a single distinct colour proves there is
        // neither.
        var place = Matrix3x2.CreateScale(1.13f) * Matrix3x2.CreateTranslation(-1.3f, -1.5f);
        list.DrawSliced(RedSquare, new Vector2(38.3f), place, new Paint(Color.White.WithAlpha(0.2f)));

        using var frame = FramePainter.Paint(list);

        Assert.Equal([SKColor.Parse("#3300cc")], frame.Pixels.Distinct());
    }

    [Fact]
    public void ArtIsRenderedAtTheSizeShownAndDroppedWhenMemoryRunsOut()
    {
        // No raster fits in one byte, so the budget is exceeded from the start.
        var composer = new FrameComposer(allowStandIns: false, budgetBytes: 1);
        var small = Show(composer, 1);
        // A stream serves as the texture because CanRead turns false on disposal, which makes the
        // release visible.
        var texture = new MemoryStream();
        small.Texture = texture;

        // A slightly smaller scale reuses the raster already made, while scale 4 below needs one
        // of 160 pixels.
        Assert.Same(small, Show(composer, 0.95f));
        Assert.True(texture.CanRead);
        Assert.Equal(4 * Side, Show(composer, 4).Width);
        Show(composer, 4);
        Assert.False(texture.CanRead);
    }

    [Fact]
    public void PicturesShownTinyShareOneRasterOfAFewPixels()
    {
        var composer = new FrameComposer(allowStandIns: false);
        // At 0.02 the square is 0.8 pixels wide, yet its raster has 16. Scales up to 0.3, or 12
        // pixels, share it; 0.5 needs 20 and gets its own.
        var speck = Show(composer, 0.02f);

        Assert.Equal((16, 16), (speck.Width, speck.Height));
        Assert.All([0.05f, 0.1f, 0.3f], scale => Assert.Same(speck, Show(composer, scale)));
        Assert.Equal(20, Show(composer, 0.5f).Width);
    }

    private Raster Show(FrameComposer composer, float scale)
    {
        list.Begin(new Vector2(Side));
        list.Draw(RedSquare, Matrix3x2.CreateScale(scale), Paint.Plain);
        return composer.Compose(list)[0].Raster!;
    }

    private static Drawing Draw(string shapes, string attributes = "") =>
        Drawing.Parse(
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 40' {attributes}>{shapes}</svg>",
            "test.svg"
        );

    /// <summary>Which quarters of the frame turn red, in reading order.</summary>
    private string Quarters(Action draw)
    {
        list.Begin(new Vector2(Side));
        draw();
        using var frame = FramePainter.Paint(list);
        // The middles of the quarters lie far from their edges, so smoothing there cannot spoil
        // the exact comparison with red.
        int[] middles = [10, 30];
        return string.Concat(
            from y in middles
            from x in middles
            select frame.GetPixel(x, y) == SKColors.Red ? '#' : '.'
        );
    }
}
