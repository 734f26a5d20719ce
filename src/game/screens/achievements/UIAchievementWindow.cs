namespace Ranvesh.Game.Screens;

/// <summary>The window of the achievements.</summary>
public sealed class UIAchievementWindow : UIWindow<UnfinishedScreen>
{
    protected override string TemplatePath => "UI/Unfinished";
}
