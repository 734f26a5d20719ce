namespace Ranvesh.Game.Framework;

public sealed partial class MString
{
    /// <summary>The number that the digits at the range's start spell; 0 when the range runs past the text's end.</summary>
    public static int SubInt(ReadOnlySpan<char> str, int startIndex, int length)
    {
        if (startIndex + length > str.Length)
            return 0;
        var value = 0;
        for (var i = startIndex; i < startIndex + length && Maths.IsDigitsOnly(str[i]); i++)
            value = value * 10 + Maths.CharToInt(str[i]);
        return value;
    }

    public int SubInt(int startIndex, int length) => SubInt(Text, startIndex, length);

    public int ToInt() => SubInt(0, length);

    /// <summary>Whether both texts are the same up to a NUL character, which both must have.</summary>
    public bool Compare(string mstr) => Matches(mstr, own => own);

    /// <summary>Like <see cref="Compare"/>, with this text read in capitals.</summary>
    public bool CompareToUpper(string mstr) => Matches(mstr, char.ToUpperInvariant);

    public bool Contains(char ch) => IndexOf(ch) >= 0;

    public int IndexOf(char ch, int startIndex = 0) =>
        startIndex < length ? Array.IndexOf(storage, ch, startIndex, length - startIndex) : -1;

    /// <summary>Places past the text's end stay NUL.</summary>
    public char[] SubChar(int startIndex, int endIndex)
    {
        var output = new char[endIndex - startIndex];
        SubChar(startIndex, endIndex, output);
        return output;
    }

    public void SubChar(int startIndex, int endIndex, char[] output)
    {
        var count = Math.Min(Math.Min(endIndex, length) - startIndex, output.Length);
        if (count > 0)
            Text.Slice(startIndex, count).CopyTo(output);
    }

    public override string ToString() => new(Text);

    public string ToString(int startIndex, int length) => new(Text.Slice(startIndex, length));

    /// <summary>Ends the text with a NUL and hands out the storage itself, which shows later changes until it has to grow.</summary>
    public ReadOnlyMemory<char> ToStringNonAlloc(bool cleanAfterLength)
    {
        if (cleanAfterLength)
            storage.AsSpan(length).Clear();
        Append('\0');
        return storage;
    }

    private bool Matches(string other, Func<char, char> read)
    {
        for (var i = 0; i < Math.Min(length, other.Length) && read(storage[i]) == other[i]; i++)
            if (other[i] == '\0')
                return true;
        return false;
    }
}
