namespace Ranvesh.Game.Screens;

/// <summary>The window of the card browser.</summary>
public sealed class UICardBrowseWindow : UIWindow<UnfinishedScreen>
{
    protected override string TemplatePath => "UI/Unfinished";
}
