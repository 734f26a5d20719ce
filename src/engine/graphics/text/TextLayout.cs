namespace Ranvesh.Engine;

/// <summary>
/// A text broken into lines and measured. It covers (0, 0) to <see cref="Size"/>, with y pointing down.
/// <c>[RRGGBB]</c> starts a colour and <c>[-]</c> ends it.
/// </summary>
public sealed class TextLayout
{
    private const float SmallestFontSize = 8;

    /// <summary>Keeps rounding from wrapping a text that is given exactly its own measured size.</summary>
    private const float Slack = 0.01f;

    private readonly Letter[] letters;
    private readonly List<TextLine> lines;

    public TextLayout(string text, TextStyle style)
    {
        Text = text;
        Style = style;
        letters = Letter.Read(text, style.Markup);
        FontSize = style.FontSize;
        lines = BreakLines();
        while (
            style.Overflow == TextOverflow.Shrink
            && FontSize > SmallestFontSize
            && (Overflowed || lines.Exists(line => line.SplitsWord))
        )
        {
            FontSize--;
            lines = BreakLines();
        }
        Size = new Vector2(lines.Max(line => line.Width) * FontSize, LineCount * LineHeight);
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public Vector2 Size { get; }

    /// <summary>The size it ended with, after any shrinking.</summary>
    public float FontSize { get; }

    public int LineCount => lines.Count;
    public float LineHeight => FontSize * Fonts.LineHeight;

    /// <summary>Whether it is still higher, or has more lines, than its style allows.</summary>
    public bool Overflowed =>
        (Style.MaxLines > 0 && LineCount > Style.MaxLines)
        // One line may be as large as its room is high: the gap between lines needs none.
        || (Style.MaxHeight > 0 && FontSize + (LineCount - 1) * LineHeight > Style.MaxHeight + Slack);

    internal TextRun[] Runs => field ??= [.. lines.SelectMany(RunsOf)];

    private List<TextLine> BreakLines() =>
        TextLine.Break(letters, Style.MaxWidth > 0 ? (Style.MaxWidth + Slack) / FontSize : float.PositiveInfinity);

    private IEnumerable<TextRun> RunsOf(TextLine line, int row)
    {
        var spare = Size.X - line.Width * FontSize;
        var x = Style.Alignment switch
        {
            TextAlignment.Center => spare / 2,
            TextAlignment.Right => spare,
            _ => 0,
        };
        var baseline = row * LineHeight + Fonts.Ascent * FontSize;
        for (var start = line.Start; start < line.End; )
        {
            var color = letters[start].Color;
            var run = letters[start..line.End].TakeWhile(letter => letter.Color == color).ToArray();
            var text = string.Concat(run.Select(letter => letter.Rune));
            yield return new TextRun(new TextArtwork(text, FontSize, 0), new Vector2(x, baseline), color);
            x += run.Sum(letter => letter.Glyph.Advance) * FontSize;
            start += run.Length;
        }
    }
}
