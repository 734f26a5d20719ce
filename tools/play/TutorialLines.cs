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
        return Enumerable.Range(1, Last).FirstOrDefault(line => texts.Contains(Localisation.Get($"Teaching_{line}")));
    }
}
