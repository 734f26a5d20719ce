namespace Ranvesh.Game.Screens;

/// <summary>The window of the deck editor.</summary>
public sealed class UICardSettingWindow : UIWindow<UnfinishedScreen>
{
    protected override string TemplatePath => "UI/Unfinished";
}
