namespace Ranvesh.Game.Screens;

/// <summary>The window of the run's map. There are no maps yet, and it says so.</summary>
public sealed class UIMapWindow : UIWindow<Panel>
{
    public static bool HaveContent() => UIManager.Instance.GetWindow<UIMapWindow>() is not null;

    public void ReLoad()
    {
        Destroy();
        onInitialize();
        if (Visible)
            onShow();
    }
}
