namespace Ranvesh.Game.Framework;

/// <summary>Markers over the places of the battlefield where something is about to happen.</summary>
public sealed class UIWarningWindow : UIWindow<UIWarning>
{
    /// <summary>
    /// Marks a point for a coming event, unless the battle is over: its markers were cleared, and a new one would hold
    /// the battle's close back until it ran out.
    /// </summary>
    /// <param name="pos">A point of the battlefield.</param>
    /// <param name="useText">Whether the marker shows its seconds.</param>
    public static void SetWarning(Vector3 pos, float time, bool useText)
    {
        if (FightMain.Instance is { IsFinish: false })
            UIManager.Instance.ShowWindow<UIWarningWindow>(UILayerType.Bottom).Content.SetWarning(pos, time, useText);
    }

    public void ClearWarning()
    {
        if (!Visible)
            return;
        Content.Hide();
        uiManager.HideWindow<UIWarningWindow>();
    }
}
