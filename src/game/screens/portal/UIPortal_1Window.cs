namespace Ranvesh.Game.Screens;

/// <summary>The window of the portal's list of levels.</summary>
public sealed class UIPortal_1Window : UIWindow<UIPortal_1>
{
    protected override void onSetDepth(int value) => Content.SetDepth(value);
}
