/*
 * Checks that Drawing.Parse turns SVG text into parts, an origin and a slice border, and that it
 * refuses a faulty drawing with a ContentException naming the place of the fault.
 */
namespace Ranvesh.Engine.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void ReadsPartsAndSlices()
    {
        var drawing = Drawing.Parse(
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" data-slice="1 2 3 4">
              <defs/>
              <g id="hat" data-pivot="1 2.5" data-parent="head" data-hidden="true"/>
              <g id="head" data-pivot="3 4"/>
            </svg>
            """,
            "test.svg"
        );

        // A parent is kept as an index into Parts: hat names head, which stands second and later
        // in the text, so it gets 1. Without a parent the index is -1.
        Assert.Equal([new("hat", new(1, 2.5f), 1, true), new("head", new(3, 4), -1, false)], drawing.Parts);
        Assert.Equal(new Vector2(20, 10), drawing.Origin);
        Assert.Equal(new Border(1, 2, 3, 4), drawing.Border);
    }

    [Theory]
    [InlineData("<g></path>", "does not match")]
    [InlineData("<text>Hi</text>", "<text>")]
    [InlineData("<g id='a' data-parent='nobody'/>", "nobody")]
    [InlineData("<g id='a' data-parent='a'/>", "circle")]
    [InlineData("<g id='a' data-pivot='1 x'/>", "2 numbers")]
    [InlineData("<g id='body' data-pivot='0 0'/>", "two parts")]
    [InlineData("<circle r='1'/>", "inside a part")]
    public void MistakesNameTheirLine(string thirdLine, string problem)
    {
        var svg = $"<svg viewBox='0 0 9 9'>\n<g id='body' data-pivot='0 0'/>\n{thirdLine}\n</svg>";

        var error = Assert.Throws<ContentException>(() => Drawing.Parse(svg, "test.svg"));

        Assert.Equal(new SourceLocation("test.svg", 3), error.Location);
        Assert.Contains(problem, error.Message);
    }
}
