namespace Ranvesh.Game.Screens;

/// <summary>The window of the level portal.</summary>
public sealed class UIPortal_1Window : UIWindow<UnfinishedScreen>
{
    protected override string TemplatePath => "UI/Unfinished";
}
