/*
 * Shows the window on the prompt layer before filling its box, then returns the box so that
 * InformationControl can lean it away from the element it explains.
 */
namespace Ranvesh.Game.Framework;

/// <summary>The tooltip of a long press.</summary>
public sealed class UIInformationWindow : UIWindow<UIInformation>
{
    public static bool IsShow => UIManager.Instance.GetWindow<UIInformationWindow>() is { Visible: true };

    /// <summary>
    /// A null card still opens the window, but the box keeps its previous texts and place.
    /// </summary>
    public static UIInformation ShowWindow(BaseCardInterface? card, Vector3 position)
    {
        var tooltip = Open();
        tooltip.SetData(card, position);
        return tooltip;
    }

    public static UIInformation ShowWindow(string title, string contentText, Vector3 position)
    {
        var tooltip = Open();
        tooltip.SetData(title, contentText, position);
        return tooltip;
    }

    public static void HideWindow() => UIManager.Instance.HideWindow<UIInformationWindow>();

    private static UIInformation Open() =>
        UIManager.Instance.ShowWindow<UIInformationWindow>(UILayerType.Prompt).Content;
}
