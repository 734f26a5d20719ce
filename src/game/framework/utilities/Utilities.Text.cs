using System.Globalization;
using System.Text;

namespace Ranvesh.Game.Framework;

public static partial class Utilities
{
    /// <summary>The text as an int or a float, 0 when it is no number; for any other type, the text itself.</summary>
    public static object ChangeType(Type type, object value)
    {
        var text = (string)value;
        if (type == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : 0;
        if (type == typeof(float))
            return float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0f;
        return text;
    }

    /// <summary>Seconds since 1970 by the wall clock, for signing requests. Play never depends on it.</summary>
    public static int GetTimestamp() => unchecked((int)DateTimeOffset.UtcNow.ToUnixTimeSeconds());

    /// <summary>Pads the text to an even length first, and writes a byte below 16 as one digit.</summary>
    /// <param name="fenge">Whether commas separate the bytes.</param>
    public static string ToHex(string s, string charset, bool fenge) =>
        string.Join(
            fenge ? "," : "",
            Encoding.GetEncoding(charset).GetBytes(s.Length % 2 == 0 ? s : s + " ").Select(each => $"{each:x}")
        );

    public static string UnHex(string hex, string charset)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var digits = string.Concat(hex.Where(each => each is not (',' or '\n' or '\\' or ' ')));
        if (digits.Length % 2 != 0 || !digits.All(char.IsAsciiHexDigit))
            throw new ArgumentException("hex is not a valid hex number!", nameof(hex));
        return Encoding.GetEncoding(charset).GetString(Convert.FromHexString(digits));
    }
}
