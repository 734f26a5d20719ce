/*
 * Classifies characters and texts by ASCII rules, and searches lists. Vector overloads of IndexOf
 * and Contains go through FindIndex with a tolerance, while the generic ones use the list's own
 * equality. The overload is chosen at compile time, so generic code that happens to hold vectors
 * compares them exactly.
 */
namespace Ranvesh.Game.Framework;

public static partial class Maths
{
    public const char Dot = '.';

    private const string cNumber = "0123456789";

    /// <summary>Vectors closer than this count as equal.</summary>
    private const float Tolerance = 1e-5f;

    /// <summary>The digit's value, or -1.</summary>
    public static int CharToInt(char c) => cNumber.IndexOf(c);

    public static bool IsDigitsOnly(char ch) => char.IsAsciiDigit(ch);

    /// <summary>
    /// True for an empty text, as All has nothing to refuse. IsFloat relies on this to accept ".5"
    /// and "5.".
    /// </summary>
    public static bool IsDigitsOnly(string str) => str.All(char.IsAsciiDigit);

    public static bool IsLargeCharacterOnly(char ch) => char.IsAsciiLetterUpper(ch);

    public static bool IsSmallCharacterOnly(char ch) => char.IsAsciiLetterLower(ch);

    public static bool IsCharacterOnly(char ch) => char.IsAsciiLetter(ch);

    /// <summary>Digits with at most one dot, and perhaps an f at the end. An empty text is none.</summary>
    public static bool IsFloat(string str)
    {
        var number = str is [.., 'f' or 'F'] ? str[..^1] : str;
        // Split stops at two pieces, so "1.2.3" leaves "2.3" as the second, and its dot fails the
        // digit test. A sign or an exponent fails likewise.
        return str.Length > 0 && number.Split(Dot, count: 2).All(IsDigitsOnly);
    }

    public static int IndexOf<T>(IList<T> list, T item) => list.IndexOf(item);

    public static int IndexOf(IList<Vector2> list, Vector2 item) =>
        FindIndex(list, each => Vector2.Distance(each, item) < Tolerance);

    public static int IndexOf(IList<Vector3> list, Vector3 item) =>
        FindIndex(list, each => Vector3.Distance(each, item) < Tolerance);

    public static bool Contains<T>(IList<T> list, T item) => IndexOf(list, item) >= 0;

    public static bool Contains(IList<Vector2> list, Vector2 item) => IndexOf(list, item) >= 0;

    public static bool Contains(IList<Vector3> list, Vector3 item) => IndexOf(list, item) >= 0;

    private static int FindIndex<T>(IList<T> list, Func<T, bool> matches)
    {
        for (var i = 0; i < list.Count; i++)
            if (matches(list[i]))
                return i;
        return -1;
    }
}
