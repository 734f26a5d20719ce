using System.Text;

namespace Ranvesh.Engine;

/// <summary>A stretch of letters that share a line, and its width at font size 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool SplitsWord)
{
    /// <summary>Fills lines up to a width, breaking between words wherever that is possible.</summary>
    public static List<TextLine> Break(Letter[] letters, float maxWidth)
    {
        var lines = new List<TextLine>();
        for (var start = 0; start <= letters.Length; )
            lines.Add(Take(letters, maxWidth, ref start));
        return lines;
    }

    private static TextLine Take(Letter[] letters, float maxWidth, ref int next)
    {
        var start = next;
        var width = 0f;
        TextLine? wholeWords = null;
        var end = start;
        for (; end < letters.Length && !letters[end].IsLineEnd; end++)
        {
            var letter = letters[end];
            if (end > start && CanBreakBefore(letters, end))
                wholeWords = new TextLine(start, end, width, false);
            if (end > start && width + letter.Glyph.Advance > maxWidth)
            {
                var line = wholeWords ?? new TextLine(start, end, width, true);
                next = line.End;
                while (next < letters.Length && letters[next].IsSpace)
                    next++;
                if (next == letters.Length || letters[next].IsLineEnd)
                    next++;
                return line;
            }
            width += letter.Glyph.Advance;
        }
        next = end + 1;
        return new TextLine(start, end, width, false);
    }

    /// <summary>
    /// A figure keeps to the word after it, so that "3 s." or "20 gold" never loses its unit to the next line, and so
    /// does a bracket's first word of one letter, so that no line ends on "(a".
    /// </summary>
    private static bool CanBreakBefore(Letter[] letters, int index)
    {
        var (before, after) = (letters[index - 1], letters[index]);
        return !before.IsSpace
            && (
                after.IsSpace ? !EndsFigure(before) && !IsLoneLetter(letters, index - 1) : IsWrittenWithoutSpaces(after)
            );
    }

    /// <summary>A letter that stands alone just inside an opening bracket or quote, as in "(a", where a line must not end.</summary>
    private static bool IsLoneLetter(Letter[] letters, int index) =>
        index > 0 && Rune.IsLetter(letters[index].Rune) && Opens(letters[index - 1].Rune);

    private static bool Opens(Rune rune) =>
        rune.Value == '"'
        || Rune.GetUnicodeCategory(rune)
            is System.Globalization.UnicodeCategory.OpenPunctuation
                or System.Globalization.UnicodeCategory.InitialQuotePunctuation;

    private static bool EndsFigure(Letter letter) => Rune.IsDigit(letter.Rune) || letter.Rune.Value == '%';

    private static bool IsWrittenWithoutSpaces(Letter letter) => letter.Rune.Value is >= 0x3040 and <= 0x9FFF;
}
