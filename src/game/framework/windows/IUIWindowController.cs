namespace Ranvesh.Game.Framework;

/// <summary>What the window manager asks of a window.</summary>
public interface IUIWindowController
{
    Action? OnHide { get; set; }
    Action? OnShow { get; set; }

    void Initialize(UIManager manager);
    void Show();
    void Hide();
    void SetBackground(bool background);
    void Destroy();
    void SetDepth(int value, UILayerType nextLayer);
}
