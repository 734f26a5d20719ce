namespace Ranvesh.Game.Framework;

/// <summary>Markers over the places of the battlefield where something is about to happen.</summary>
public sealed class UIWarningWindow : UIWindow<UIWarning>
{
    /// <param name="pos">A point of the battlefield.</param>
    /// <param name="useText">Whether the marker shows its seconds.</param>
    public static void SetWarning(Vector3 pos, float time, bool useText) =>
        UIManager.Instance.ShowWindow<UIWarningWindow>(UILayerType.Bottom).Content.SetWarning(pos, time, useText);

    public void ClearWarning()
    {
        if (!Visible)
            return;
        Content.Hide();
        uiManager.HideWindow<UIWarningWindow>();
    }
}
