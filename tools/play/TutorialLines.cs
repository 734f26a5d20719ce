namespace Ranvesh.Tools;

/// <summary>The lines of the two tutorial battles, by the numbers of their texts.</summary>
public static class TutorialLines
{
    public const int Hold = 9;
    public const int Bin = 21;
    public const int Combination = 27;
    public const int MoneyAttack = 32;
    public const int Last = 34;

    public static List<string> Bubbles => [.. Scene.FindAll<UIMessage_Item>().Select(bubble => bubble.Text)];

    /// <summary>The line that the mascot is saying, or 0.</summary>
    public static int OnShow()
    {
        var texts = Bubbles;
        return Enumerable.Range(1, Last).FirstOrDefault(line => Texts(line).Any(texts.Contains));
    }

    /// <summary>A line's text, and the one said in its place when it would not be true.</summary>
    public static IEnumerable<string> Texts(int line) =>
        ((string[])[$"Teaching_{line}", $"Teaching_{line}_Else"])
            .Where(Localisation.Contains)
            .Select(key => Localisation.Get(key));
}
