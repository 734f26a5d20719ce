namespace Ranvesh.Game.Screens;

/// <summary>The window of the collection book.</summary>
public sealed class UIIllustrationWindow : UIWindow<UnfinishedScreen>
{
    protected override string TemplatePath => "UI/Unfinished";
}
