/*
 * Passes the window's show and depth events on to the bank's content.
 */
namespace Ranvesh.Game.Screens;

/// <summary>The window of the bank.</summary>
public sealed class UIBankWindow : UIWindow<UIBank>
{
    protected override void onShow()
    {
        base.onShow();
        Content.Show();
    }

    protected override void onSetDepth(int value) => Content.SetDepth(value);
}
