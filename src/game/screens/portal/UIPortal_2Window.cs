namespace Ranvesh.Game.Screens;

/// <summary>The window of the portal's choice of extra cards.</summary>
public sealed class UIPortal_2Window : UIWindow<UIPortal_2>
{
    public Transform ContentTransform => Content.Transform;

    public void SetData(UIPortal_2.TypeSelection type, string text, Action action) =>
        Content.SetData(type, text, action);
}
