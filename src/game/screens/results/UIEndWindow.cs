namespace Ranvesh.Game.Screens;

/// <summary>The window of a completed run's parade.</summary>
public sealed class UIEndWindow : UIWindow<UIEnd>
{
    public bool IsReady => Content.SceneObject.IsActive;
}
