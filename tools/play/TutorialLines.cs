using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ranvesh.Tools;

/// <summary>The lines of the two tutorial battles, by the numbers of their texts.</summary>
public static class TutorialLines
{
    public const int Hold = 8;
    public const int SecondLesson = 15;
    public const int Bin = 21;
    public const int Combination = 27;
    public const int MoneyAttack = 32;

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
            .Select(text => (File: text.Key.Location.File, Number: NumberOf(text.Key.Text)))
            .Where(text => text.Number > 0)
            .ToList();
        var script = numbered.Single(text => text.Number == 1).File;
        return [.. numbered.Where(text => text.File == script).Select(text => text.Number).Order()];
    }

    /// <summary>The number of the line whose text this is, or 0.</summary>
    private static int NumberOf(string key) =>
        key[(key.LastIndexOf('_') + 1)..] is var digits
        && digits.All(char.IsAsciiDigit)
        && int.TryParse(digits, CultureInfo.InvariantCulture, out var line)
        && FightMain.Teaching.Key(line) == key
            ? line
            : 0;

    public static List<string> Bubbles => [.. Scene.FindAll<UIMessage_Item>().Select(bubble => bubble.Text)];

    /// <summary>The line that the mascot is saying, or 0.</summary>
    public static int OnShow()
    {
        var texts = Bubbles;
        return Enumerable.Range(1, Last).FirstOrDefault(line => Texts(line).Any(texts.Contains));
    }

    /// <summary>A line's text, and the one said in its place when it would not be true.</summary>
    public static IEnumerable<string> Texts(int line) =>
        ((string[])[FightMain.Teaching.Key(line), FightMain.Teaching.UnpraisedKey(line)])
            .Where(Localisation.Contains)
            .Select(key => Localisation.Get(key));
}
