using System.Runtime.CompilerServices;

namespace Ranvesh.Tools;

/// <summary>The lines of the two tutorial battles, by the numbers of their texts.</summary>
public static class TutorialLines
{
    public const int Hold = 9;
    public const int SecondLesson = 15;
    public const int Bin = 21;
    public const int Combination = 27;
    public const int MoneyAttack = 32;

    private const string Line = "Teaching_";

    private static readonly ConditionalWeakTable<ContentLibrary, int[]> Known = [];

    /// <summary>The last line of the second tutorial: the script's are the numbered texts that stand beside its first.</summary>
    public static int Last => Numbers().Max();

    /// <summary>The numbers of the script's lines, in order.</summary>
    public static int[] Numbers() => Known.GetValue(Runtime.Current.Content, Read);

    private static int[] Read(ContentLibrary content)
    {
        var numbered = content
            .Entries.Where(entry => entry.Key.Text == "texts")
            .SelectMany(entry => entry.Value.AsMap().Entries)
            .Where(text => text.Key.Text.StartsWith(Line, StringComparison.Ordinal))
            .Select(text => (File: text.Key.Location.File, Number: text.Key.Text[Line.Length..]))
            .Where(text => text.Number.All(char.IsAsciiDigit))
            .ToList();
        var script = numbered.Single(text => text.Number == "1").File;
        return [.. numbered.Where(text => text.File == script).Select(text => int.Parse(text.Number)).Order()];
    }

    public static List<string> Bubbles => [.. Scene.FindAll<UIMessage_Item>().Select(bubble => bubble.Text)];

    /// <summary>The line that the mascot is saying, or 0.</summary>
    public static int OnShow()
    {
        var texts = Bubbles;
        return Enumerable.Range(1, Last).FirstOrDefault(line => Texts(line).Any(texts.Contains));
    }

    /// <summary>A line's text, and the one said in its place when it would not be true.</summary>
    public static IEnumerable<string> Texts(int line) =>
        ((string[])[$"{Line}{line}", $"{Line}{line}_Else"])
            .Where(Localisation.Contains)
            .Select(key => Localisation.Get(key));
}
