/*
 * Checks where widgets land on the canvas, how grids and labels measure themselves, and what a
 * settled scene allocates per frame. Tests build a scene from text with Show, change or step it
 * where needed, and compare rectangles, sizes or audit findings. World coordinates start at the
 * middle of the canvas with y pointing up, so a rectangle's position is its lower left corner.
 */
namespace Ranvesh.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The canvas is at least 1280 by 720 and grows along one axis to match the window's shape: for
    /// 1024 by 768 the width stays 1280 and the height becomes 1280 * 768 / 1024 = 960.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2520, 1080, 1680, 720)]
    public void AnchorsFollowTheWindowAndTheCanvasNeverShrinks(int pixelsX, int pixelsY, float width, float height)
    {
        Show(
            """
            Corner: { inherits: Kit/Button, size: [200, 60], Anchor: { right: 10, top: 20 } }
            Strip:
              Box: { height: 50, pivot: TopLeft }
              Anchor: { left: 0, right: 0, bottom: 0 }
              children:
                Inner: { Box: {}, Anchor: { fill: 5 } }
            """
        );

        Host.Runtime.ScreenSize = new Vector2(pixelsX, pixelsY);
        Host.Step();

        AssertNear(new Rect(width / 2 - 210, height / 2 - 80, 200, 60), Get<Widget>("Corner").WorldRect);
        AssertNear(new Rect(5 - width / 2, 5 - height / 2, width - 10, 40), Get<Widget>("Inner").WorldRect);
        // The button's centre is 10 + 100 units from the right edge. With 1024 pixels across 1280
        // units that is 88 pixels, so x is 936.
        Assert.Equal(pixelsX * (1 - 110 / width), Host.PointOn("Corner").X, 0.1f);
    }

    [Fact]
    public void AGridWrapsSkipsInactiveChildrenAndMeasuresCellsThatHaveNoSize()
    {
        Show(
            """
            Cells:
              Grid: { columns: 2, cellSize: [100, 0], spacing: 10, pivot: TopLeft }
              children:
                A: { Box: { size: 40 } }
                Hidden: { active: false }
                B: { Box: { size: 60 } }
                C: { Box: { size: 20, pivot: Left } }
            """
        );

        // The first row is as tall as B, so A is centred at y -30. Hidden takes no cell, which
        // puts B in the second column, centred at 110 + 50 = 160. The next row starts at -70 and
        // is as tall as C.
        AssertNear(new Rect(30, -50, 40, 40), Get<Widget>("A").WorldRect);
        AssertNear(new Rect(130, -60, 60, 60), Get<Widget>("B").WorldRect);
        AssertNear(new Rect(0, -90, 20, 20), Get<Widget>("C").WorldRect);
    }

    [Fact]
    public void ALabelIsMeasuredAsSoonAsItsTextIsSet()
    {
        Show("Words: { Label: { width: 200, hugs: true, key: Gallery_Forest } }");
        var label = Get<Label>("Words");
        var oneWord = label.Size;

        // No frame runs between this and the asserts, so the setter itself has to bring the size
        // up to date.
        label.Text = "A good many more words than fit on one line";

        Assert.InRange(oneWord.X, 40, 100);
        Assert.InRange(label.Width, 120, 200);
        Assert.Equal(3 * oneWord.Y, label.Height, 0.01f);
    }

    [Fact]
    public void TheAuditReportsOnlyWhatCannotBeRead()
    {
        Show(
            """
            Fine: { inherits: Kit/Button, text: Fine }
            Tiny: { inherits: Kit/Button, text: Far too many words for such a small button to hold, size: [160, 50] }
            Spilt: { inherits: Kit/Text, text: Far too many words for this, size: [20, 10] }
            Cut: { inherits: Kit/Text, text: Over the edge, position: [630, 0] }
            """
        );

        // Assert.Collection also fixes the count and order of the findings, so one about Fine
        // would fail here.
        Assert.Collection(
            Host.AuditLayout(),
            finding => Assert.Matches("Tiny.*units high", finding),
            finding => Assert.Matches("Spilt.*does not fit", finding),
            finding => Assert.Matches("Cut.*off the screen", finding)
        );
    }

    [Fact]
    public void TheGalleryIsReadableAndCostsNoMemoryFromFrameToFrame()
    {
        Show("Gallery: { inherits: Scene/Gallery, UICamera: ~ }");
        Host.Run(1);
        Host.Hover("Play");
        Host.Draw();
        Assert.Empty(Host.AuditLayout());

        // Running, hovering and drawing once beforehand keeps first-time allocations out of the
        // count. The loop must not allocate either, as the counter covers the whole thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 12; frame++)
        {
            Host.Runtime.Step();
            Host.Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Comparing both corners catches a wrong size as well as a wrong place.
    /// </summary>
    private static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.01f,
            $"Expected {expected}, but it is {actual}."
        );
}
