namespace Ranvesh.Game.Screens;

/// <summary>The window of the collection book.</summary>
public sealed class UIIllustrationWindow : UIWindow<UIIllustration>
{
    protected override void onSetDepth(int value) => Content.SetDepth(value);
}
