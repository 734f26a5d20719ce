/*
 * Reads flat lists and curve points out of plain text, strips digits, and lays JSON out for
 * reading, without a JSON parser. For curves, GetCurveType sorts each character, digits gather in
 * a scratch MString, and TakeNumber turns them into a float at each comma and closing bracket. A
 * malformed curve point costs a warning and that point, not an exception.
 */
using System.Globalization;
using System.Text;

namespace Ranvesh.Game.Framework;

public sealed partial class MString
{
    public enum CurveParseMarkType
    {
        None = -1,
        StartKey,
        EndKey,
        EndValue,
        Number,
        Count,
    }

    public enum JsonReadableType
    {
        Normal,
        DonotNextLineInStartBracket,
    }

    /// <summary>The items of one flat list, as they stand. A text without brackets has none.</summary>
    public static List<string> ParseJsonToList(string json)
    {
        // "[a, b]" gives first 1 and end 5, so the items are "a" and " b", with the space kept.
        // "[]" gives 1 and 1, hence an empty list, and a text without '[' gives first 0.
        var (first, end) = (json.LastIndexOf('[') + 1, json.LastIndexOf(']'));
        return first > 0 && end > first ? [.. json[first..end].Split(',')] : [];
    }

    public static CurveParseMarkType GetCurveType(char c) =>
        c switch
        {
            '(' => CurveParseMarkType.StartKey,
            ',' => CurveParseMarkType.EndKey,
            ')' => CurveParseMarkType.EndValue,
            (>= '0' and <= '9') or Maths.Dot => CurveParseMarkType.Number,
            _ => CurveParseMarkType.None,
        };

    /// <summary>Reads points such as "(0,1)(0.5,2)". Signs are skipped, and a point without its numbers is left out.</summary>
    public static List<KeyValuePair<float, float>> ParseCurve(string str)
    {
        List<KeyValuePair<float, float>> points = [];
        ParseCurve(str, points);
        return points;
    }

    public static void ParseCurve(string str, ICollection<KeyValuePair<float, float>> output)
    {
        // Passing a capacity lifts the limit of 128 characters that the parameterless constructor
        // sets.
        var digits = new MString(capacity: 0);
        var (key, keyIsGood) = (0f, true);
        foreach (var c in str)
        {
            switch (GetCurveType(c))
            {
                case CurveParseMarkType.Number:
                    digits.Append(c);
                    break;
                case CurveParseMarkType.EndKey:
                    // The &= evaluates its right side even when the key is already bad, so the
                    // digits are emptied at every comma.
                    keyIsGood &= digits.TakeNumber("key", out key);
                    break;
                case CurveParseMarkType.EndValue:
                    if (digits.TakeNumber("value", out var value) && keyIsGood)
                        output.Add(new(key, value));
                    // Without this, one bad key would drop all the points after it.
                    keyIsGood = true;
                    break;
            }
        }
    }

    /// <summary>The range without its digits. An end of 0 means the end of the text.</summary>
    public static string RemoveDigits(string str, int stIndex, int edIndex) =>
        string.Concat(str[stIndex..(edIndex == 0 ? str.Length : edIndex)].Where(c => !Maths.IsDigitsOnly(c)));

    /// <summary>Breaks and indents at every bracket and comma, those inside quotes too.</summary>
    public static string MakeJsonReadable(string json, JsonReadableType type)
    {
        var (text, depth) = (new StringBuilder(), 0);
        foreach (var c in json)
        {
            // A closing bracket steps out before its break and an opening one steps in after it,
            // so "[1,2]" puts 1 and 2 on lines of their own, one tab deep, between the brackets.
            if (c is ']' or '}')
                BreakLine(--depth);
            else if (c is '[' or '{' && text.Length > 0 && type == JsonReadableType.Normal)
                BreakLine(depth);
            else if (c is '[' or '{' && text.Length > 0)
                text.Append(' ');
            text.Append(c);
            if (c is '[' or '{' or ',')
                BreakLine(c == ',' ? depth : ++depth);
        }
        return text.ToString();

        void BreakLine(int tabs) => AddDepth(text.Append('\n'), tabs);
    }

    /// <summary>
    /// A surplus closing bracket takes the depth below 0, and a negative repeat count would throw.
    /// </summary>
    public static void AddDepth(StringBuilder builder, int depth) => builder.Append('\t', Math.Max(depth, 0));

    private bool TakeNumber(string role, out float number)
    {
        var isNumber = float.TryParse(Text, CultureInfo.InvariantCulture, out number);
        if (!isNumber)
            Log.Warning($"ParseShakeCurve warning: {role} is not float! so this curve key would be ignore!");
        // Emptied after a failure too, or the leftovers would run into the next number.
        Clear();
        return isNumber;
    }
}
