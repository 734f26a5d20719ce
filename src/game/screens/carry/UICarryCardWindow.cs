namespace Ranvesh.Game.Screens;

/// <summary>The window in which the player picks the cards to carry into battle.</summary>
public sealed class UICarryCardWindow : UIWindow<UICarryCard>
{
    protected override void onShow()
    {
        base.onShow();
        Content.Show();
    }

    protected override void onSetDepth(int value) => Content.SetDepth(value);
}
