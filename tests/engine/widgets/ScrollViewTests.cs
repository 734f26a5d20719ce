/*
 * Checks how a scrolling list moves, coasts, springs back and reacts to changes in its size or
 * content. The constructor fills a list with twenty named buttons that record their clicks, and
 * every test starts from that list resting at its top. Positions are judged by the gaps between
 * the outermost rows and the edges of the view, which equal the padding when the list is at rest
 * at that end.
 */
namespace Ranvesh.Engine.Tests;

public sealed class ScrollViewTests : CanvasTest
{
    private const int RowCount = 20;

    private readonly ScrollView view;
    private readonly List<string> clicked = [];

    public ScrollViewTests()
    {
        Show("List: { inherits: Kit/ScrollList }");
        view = Get<ScrollView>("View");
        for (var i = 0; i < RowCount; i++)
        {
            var row = Host.Spawn("Kit/Button", view.Content);
            row.Name = $"Row{i}";
            row.Require<Button>().Clicked = () => clicked.Add(row.Name);
        }
        // The rows need their places before the view can be reset to the top of its content, and
        // the step lets both take effect before a test reads a position.
        Get<Grid>("Items").Reposition();
        view.ResetPosition();
        Host.Step();
    }

    /// <summary>
    /// Falls below zero once Row0 has scrolled up past the view's top edge, and exceeds the padding
    /// when the list is pulled down too far.
    /// </summary>
    private float GapAtTop => view.Panel.WorldRect.Max.Y - Get<Widget>("Row0").WorldRect.Max.Y;
    private float GapAtBottom => Get<Widget>($"Row{RowCount - 1}").WorldRect.Y - view.Panel.WorldRect.Y;

    [Fact]
    public void ADragFromAButtonScrollsCoastsAndStopsWithoutAClick()
    {
        var stops = 0;
        view.Stopped = () => stops++;

        Host.Drag("Row2", new Vector2(0, 100));
        // The rows follow the pointer up by about 100, and the gap shrinks by as much. The list
        // then coasts on after the release, and its buttons must not take the gesture for a click.
        Assert.InRange(GapAtTop, -110, -90);
        Host.Run(3);

        Assert.InRange(GapAtTop, -400, -200);
        Assert.Equal(1, stops);
        Assert.Empty(clicked);
    }

    [Fact]
    public void AListAtItsTopStaysThereWhenItsViewIsResized()
    {
        var gap = GapAtTop;
        // Grows the list by 200 and then shrinks it to 100 below its first height, so both
        // directions are covered.
        foreach (var growth in (float[])[200, -300])
        {
            Get<Widget>("List").Size += new Vector2(0, growth);
            Host.Step(2);
            Assert.Equal(gap, GapAtTop, 0.5f);
        }
    }

    [Fact]
    public void EveryWayOfMovingEndsAtTheContentsEdge()
    {
        // The moves aim at opposite ends in turn, so each check needs the list to have really
        // travelled. The first pulls it beyond its top, which the next line confirms before it
        // springs back.
        Host.Drag("Row0", new Vector2(0, -150));
        Assert.True(GapAtTop > 40);
        AssertSettlesAtPadding(() => GapAtTop);

        Host.Scroll("List", -100);
        AssertSettlesAtPadding(() => GapAtBottom);

        view.CentreOn(Named("Row0").Transform.Position);
        AssertSettlesAtPadding(() => GapAtTop);

        Host.Drag("Thumb", new Vector2(0, -400));
        AssertSettlesAtPadding(() => GapAtBottom);
    }

    [Fact]
    public void CentringBringsARowToTheMiddleAndAListThatShrinksComesBack()
    {
        view.CentreOn(Named("Row9").Transform.Position);
        Host.Run(2);
        Assert.Equal(view.Panel.WorldRect.Center.Y, Named("Row9").Transform.Position.Y, 0.1f);

        // Row0 is spared because GapAtTop measures it. One row fits into the view, so the scroll
        // thumb goes as well.
        foreach (var row in view.Content.Children.Skip(1))
            row.SceneObject.Destroy();

        AssertSettlesAtPadding(() => GapAtTop);
        Assert.Null(Host.FindWidget("Thumb"));
    }

    [Fact]
    public void ARowOutOfSightIsNotTappableUntilATapScrollsToIt()
    {
        Assert.DoesNotContain(Get<Widget>("Row15"), Host.TappableWidgets());

        Host.Tap("Row15");

        Assert.Equal(["Row15"], clicked);
    }

    /// <summary>
    /// Takes a function because the gap has to be read after the two seconds of settling.
    /// </summary>
    private void AssertSettlesAtPadding(Func<float> gap)
    {
        Host.Run(2);
        Assert.Equal(view.Padding.Y, gap(), 0.1f);
    }
}
