namespace Ranvesh.Game.Screens;

/// <summary>The window in which the player picks the cards to carry into battle.</summary>
public sealed class UICarryCardWindow : UIWindow<UnfinishedScreen>
{
    protected override string TemplatePath => "UI/Unfinished";
}
