/*
 * Turns a string into letters with their glyphs and colours. Read takes one colour code, end mark
 * or character at a time from the front; codes only change the current colour and add no letter.
 */
using System.Text;

namespace Ranvesh.Engine;

/// <summary>One character of a text, with the colour that markup gave it.</summary>
internal readonly record struct Letter(Rune Rune, Glyph Glyph, Color? Color)
{
    private const int ColorCodeLength = 8;
    private const string ColorEnd = "[-]";

    public bool IsSpace => Rune.Value == ' ';
    public bool IsLineEnd => Rune.Value == '\n';

    public static Letter[] Read(ReadOnlySpan<char> text, bool markup)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color?>();
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length;
            if (markup && StartsWithColor(text, out var next))
            {
                // The outer colour is kept so that codes nest: after red and then green, one end
                // mark brings back red.
                colors.Push(color);
                color = next;
                length = ColorCodeLength;
            }
            else if (markup && text.StartsWith(ColorEnd))
            {
                // With nothing left to pop, this sets null, so a stray end mark means no colour.
                colors.TryPop(out color);
                length = ColorEnd.Length;
            }
            else
            {
                // An unpaired surrogate yields the replacement character and a length of 1, so the
                // loop still moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                // A line break is kept without a glyph; other control characters, such as tabs,
                // are dropped.
                if (rune.Value == '\n')
                    letters.Add(new Letter(rune, default, color));
                else if (!Rune.IsControl(rune))
                    letters.Add(new Letter(rune, Fonts.GlyphOf(rune), color));
            }
            text = text[length..];
        }
        return [.. letters];
    }

    private static bool StartsWithColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        return text is ['[', _, _, _, _, _, _, ']', ..] && Engine.Color.TryParse(text[1..7], out color);
    }
}
