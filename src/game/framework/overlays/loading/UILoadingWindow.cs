namespace Ranvesh.Game.Framework;

/// <summary>The loading screen. It is used once, and thrown away when its bar is full.</summary>
public sealed class UILoadingWindow : UIWindow<UILoading>
{
    /// <summary>Shows the screen. The callback runs once, near the end of the bar, to open what lies behind it.</summary>
    public static UILoadingWindow SetCallBack(Action? callBack)
    {
        UIManager.Window<UILoadingWindow>().Content.SetCallBack(callBack);
        return UIManager.Instance.ShowWindow<UILoadingWindow>(UILayerType.Load);
    }

    public void SetProgress(float progress) => Content.SetProgress(progress);

    protected override void onHide()
    {
        base.onHide();
        uiManager.RemoveWindow(this);
    }
}
