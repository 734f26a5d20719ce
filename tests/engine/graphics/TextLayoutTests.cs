/*
 * Checks how TextLayout breaks, colours and shrinks text. Widths are not written as numbers:
 * WidthOf lays out a sample without a limit and measures it, so the cases hold whatever the letter
 * widths of the font are.
 */
namespace Ranvesh.Engine.Tests;

public sealed class TextLayoutTests
{
    private const float FontSize = 20;

    [Theory]
    [InlineData("paw paw paw", "paw paw", 2)]
    [InlineData("paw   paw", "paw", 2)]
    [InlineData("paw \npaw", "paw", 2)]
    [InlineData("paw\n\npaw", "paw", 3)]
    [InlineData("pawpawpaw", "paw", 3)]
    [InlineData("[ff0000]paw[-] paw", "paw paw", 1)]
    [InlineData("", "", 1)]
    public void BreaksIntoLines(string text, string widestLine, int lines)
    {
        // The room is exactly as wide as the widest line expected. Spaces at a break add no width,
        // an empty line counts, a word too long for the room is split, colour marks take no room,
        // and empty text still has one line.
        var layout = new TextLayout(text, new TextStyle(FontSize, MaxWidth: WidthOf(widestLine)));

        Assert.Equal(lines, layout.LineCount);
        Assert.Equal(WidthOf(widestLine), layout.Size.X, 0.001);
    }

    [Fact]
    public void ColoursNestAndOtherBracketsStay()
    {
        // Colours stack: the first [-] returns from black to red, the second to no colour. A
        // bracket that is no colour mark stays as text.
        var layout = new TextLayout("a[ff0000]b[000000]c[-]d[-][sleepy]", new TextStyle(FontSize));

        Assert.Equal(
            [("a", null), ("b", Color.Red), ("c", Color.Black), ("d", Color.Red), ("[sleepy]", (Color?)null)],
            layout.Runs.Select(run => (run.Letters.Text, run.Color))
        );
    }

    [Fact]
    public void ShrinksRatherThanSplitAWordAndSaysWhenThatIsNotEnough()
    {
        // The word needs 0.76 of its width at size 20, so 15.2 is the largest size that fits, and
        // the layout settles on 15.
        var style = new TextStyle(FontSize, WidthOf("Hippopotamus") * 0.76f, 100, Overflow: TextOverflow.Shrink);

        var word = new TextLayout("Hippopotamus", style);
        // Fifty words are too many for a height of 100 even after shrinking, so the layout must
        // report it.
        var story = new TextLayout(string.Concat(Enumerable.Repeat("Hippopotamus ", 50)), style);

        Assert.Equal((15, 1, false), (word.FontSize, word.LineCount, word.Overflowed));
        Assert.True(story.Overflowed);
    }

    [Theory]
    [InlineData("for 3 s.", "for 3", "for|3 s.")]
    [InlineData("a shield of 5 for 10 s.", "a shield of 5 for 10", "a shield of 5 for|10 s.")]
    [InlineData("at 40% a", "at 40%", "at|40% a")]
    [InlineData("1 2", "1", "1|2")]
    [InlineData("in the road (a ring", "in the road (a", "in the road|(a ring")]
    [InlineData("Traveller's Gourd", "Traveller's", "Traveller's|Gourd")]
    public void KeepsAFigureOrALoneLetterWithTheWordAfterIt(string text, string room, string lines)
    {
        // The room would hold the figure or lone letter too, yet the break moves before it. An
        // opening bracket does not hide a lone letter, and the s after an apostrophe is not one.
        var layout = new TextLayout(text, new TextStyle(FontSize, MaxWidth: WidthOf(room)));

        Assert.Equal(lines, string.Join('|', LinesOf(layout)));
    }

    /// <summary>
    /// Runs of one line share their Start.Y, and GroupBy keeps the order in which they come.
    /// </summary>
    private static IEnumerable<string> LinesOf(TextLayout layout) =>
        layout.Runs.GroupBy(run => run.Start.Y).Select(line => string.Concat(line.Select(run => run.Letters.Text)));

    private static float WidthOf(string text) => new TextLayout(text, new TextStyle(FontSize)).Size.X;
}
