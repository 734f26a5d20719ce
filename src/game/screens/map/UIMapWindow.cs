namespace Ranvesh.Game.Screens;

/// <summary>The window of the run's map. Its content lasts for one map.</summary>
public sealed class UIMapWindow : UIWindow<UIMap>
{
    public static bool HaveContent() => UIManager.Instance.GetWindow<UIMapWindow>() is { HasContent: true };

    /// <summary>Rebuilds the screen for the map that the save now names.</summary>
    public void ReLoad()
    {
        Destroy();
        onInitialize();
        SetDepth(WindowDepth, LayerType);
        if (Visible)
            onShow();
    }

    public override void Destroy()
    {
        if (HasContent)
            Content.Clear();
        base.Destroy();
        ForgetContent();
    }

    protected override void onShow()
    {
        if (!HasContent)
            onInitialize();
        base.onShow();
    }

    protected override void onHide()
    {
        if (HasContent)
            base.onHide();
    }
}
