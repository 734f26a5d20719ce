namespace Ranvesh.Game.Framework;

/// <summary>An invisible sheet over the whole screen that swallows input during transitions.</summary>
public sealed class UIBlockWindow : UIWindow<Panel>
{
    private static bool m_Switch;

    public static bool IsOn => m_Switch;

    /// <summary>A switch, not a counter: one call with false undoes any number with true.</summary>
    public static void Switch(bool use)
    {
        if (use == m_Switch)
            return;
        m_Switch = use;
        if (use)
            UIManager.Instance.ShowWindow<UIBlockWindow>(UILayerType.Block);
        else
            UIManager.Instance.HideWindow<UIBlockWindow>();
    }
}
