namespace Ranvesh.Game.Framework;

/// <summary>The game's one yes-or-no dialog. Requests wait their turn.</summary>
public sealed class YesModalViewWindow : UIWindow<YesModalView>
{
    public static YesModalViewWindow GetWindow() =>
        UIManager.Instance.ShowWindow<YesModalViewWindow>(UILayerType.Popup);

    /// <summary>Two buttons, and perhaps an icon.</summary>
    public static void ShowPopup(string text, Action? yes, Action? no, Drawing? icon) =>
        GetWindow().Content.SetText(text, yes, no, icon);

    /// <summary>Two buttons; an empty caption is the usual one.</summary>
    public static void ShowPopup(
        string text,
        Action? yes,
        Action? no,
        string yesNarrative = "",
        string noNarrative = ""
    ) => GetWindow().Content.SetText(text, yes, no, yesNarrative, noNarrative);

    /// <summary>One button, and perhaps an icon.</summary>
    public static void ShowPopup(string text, Action? yes, Drawing? icon) =>
        GetWindow().Content.SetText(text, yes, icon);

    /// <summary>One button and a row of icons.</summary>
    public static void ShowPopup(string text, Action? yes, IReadOnlyList<Drawing?>? icons) =>
        GetWindow().Content.SetText(text, yes, icons);

    /// <summary>One button; an empty caption is the usual one.</summary>
    public static void ShowPopup(string text, Action? yes, string yesNarrative = "") =>
        GetWindow().Content.SetText(text, yes, yesNarrative);
}
