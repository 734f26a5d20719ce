namespace Ranvesh.Game.Screens;

/// <summary>The window of the achievements.</summary>
public sealed class UIAchievementWindow : UIWindow<UIAchievement>
{
    protected override void onSetDepth(int value) => Content.SetDepth(value);
}
