/*
 * Keeps a text in the first places of a char array, which grows on demand up to MaxCapacity. What
 * is added goes through the span overload of Append, which makes room by raising Length and then
 * copies into the new tail. Clearing keeps the array, so a builder that is used again needs no new
 * one while its text fits.
 */
using System.Globalization;

namespace Ranvesh.Game.Framework;

/// <summary>A text builder that is used again and again, and makes no new string on the way.</summary>
public sealed partial class MString
{
    private const int DefaultMaxCapacity = 128;
    /// <summary>
    /// Room enough for an int, which takes at most 11 characters, as in -2147483648.
    /// </summary>
    private const int LongestNumber = 32;

    private char[] storage;
    private int length;

    public MString()
        : this(0, DefaultMaxCapacity) { }

    public MString(int capacity, int maxCapacity = int.MaxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(capacity, maxCapacity);
        (storage, MaxCapacity) = (new char[capacity], maxCapacity);
    }

    public MString(string value, int capacity = 0)
        : this(value, 0, value.Length, capacity) { }

    public MString(string value, int startIndex, int length, int capacity)
        : this(capacity) => Append(value.AsSpan(startIndex, length));

    public int MaxCapacity { get; }

    public int Capacity
    {
        get => storage.Length;
        set
        {
            // A smaller array would cut the text off. Resizing also replaces the array, so spans
            // taken earlier still show the old one.
            ArgumentOutOfRangeException.ThrowIfLessThan(value, length);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, MaxCapacity);
            Array.Resize(ref storage, value);
        }
    }

    /// <summary>A longer length pads the text with NUL characters.</summary>
    public int Length
    {
        get => length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            // Doubling keeps a run of short appends from resizing each time: at capacity 3, a
            // fourth character makes it 6. Past MaxCapacity the setter throws before the length
            // has changed.
            if (value > Capacity)
                Capacity = Math.Max(value, Math.Min(2 * Capacity, MaxCapacity));
            // Shortening leaves old characters behind the end, and they would come back here if
            // not cleared.
            if (value > length)
                Array.Clear(storage, length, value - length);
            length = value;
        }
    }

    /// <summary>
    /// A text that starts with NUL counts as empty, even when its Length is not 0.
    /// </summary>
    public bool IsEmpty => Text is [] or ['\0', ..];

    private Span<char> Text => storage.AsSpan(0, length);

    /// <summary>
    /// Bounded by the length, not the capacity, so the index equal to Length throws.
    /// </summary>
    public char this[int index]
    {
        get => Text[index];
        set => Text[index] = value;
    }

    public static bool IsSpace(int ch) => ch is ' ' or '\u2009' or '\u200A' or '\u200B';

    public void Clear()
    {
        Text.Clear();
        length = 0;
    }

    public void ClearAppend(string str) => Cleared().Append(str);

    public void ClearAppend(char c) => Cleared().Append(c);

    public void ClearAppend_Int(int number) => Cleared().Append_Int(number);

    /// <summary>Takes a string or an array too. Throws, with nothing added, when the text would pass its maximum capacity.</summary>
    public void Append(ReadOnlySpan<char> text)
    {
        Length += text.Length;
        // Text is read anew here, because raising Length may have replaced the array.
        text.CopyTo(Text[^text.Length..]);
    }

    /// <summary>
    /// Appending a text to itself doubles it, since the span keeps the old extent while Length
    /// grows.
    /// </summary>
    public void Append(MString other) => Append(other.Text);

    public void Append(char c) => Append([c]);

    public void Append(int number) => AppendNumber(number);

    public void Append(float number) => AppendNumber(number);

    public void Append_Int(int number) => AppendNumber(number);

    /// <summary>A range that runs past the source's end adds nothing.</summary>
    public void AppendSubString(ReadOnlySpan<char> source, int strStartIndex, int Length)
    {
        if (Length > 0 && strStartIndex + Length <= source.Length)
            Append(source.Slice(strStartIndex, Length));
    }

    public void AppendSubString(MString source, int strStartIndex, int Length) =>
        AppendSubString(source.Text, strStartIndex, Length);

    /// <summary>
    /// The result is built as a string first, so a malformed format throws with nothing added.
    /// </summary>
    public void AppendFormat(string format, params ReadOnlySpan<object?> arguments) =>
        Append(string.Format(CultureInfo.InvariantCulture, format, arguments));

    /// <summary>True when there was a space at the end, after something else.</summary>
    public bool ReplaceSpaceWithNewline()
    {
        // A lone space is left as it is, so EndLine adds a newline after it; "ab " becomes "ab\n"
        // at the same length.
        if (length < 2 || !IsSpace(Text[^1]))
            return false;
        Text[^1] = '\n';
        return true;
    }

    public void EndLine()
    {
        if (!ReplaceSpaceWithNewline())
            Append('\n');
    }

    private MString Cleared()
    {
        Clear();
        return this;
    }

    /// <summary>
    /// The type parameter spares the number from boxing, and the invariant culture keeps the
    /// decimal point a dot.
    /// </summary>
    private void AppendNumber<T>(T number)
        where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var written, default, CultureInfo.InvariantCulture);
        Append(digits[..written]);
    }
}
