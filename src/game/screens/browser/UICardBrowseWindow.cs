namespace Ranvesh.Game.Screens;

/// <summary>The window of the card browser.</summary>
public sealed class UICardBrowseWindow : UIWindow<UnfinishedScreen>
{
    protected override string TemplatePath => "UI/Unfinished";

    protected override void onShow()
    {
        base.onShow();
        FightMain.Instance?.Pause(true);
    }
}
