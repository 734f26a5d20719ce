namespace Ranvesh.Game.Screens;

/// <summary>The window of a chance event. There are no such events yet, so none has a step pending.</summary>
public sealed class UIChanceWindow : UIWindow<UnfinishedScreen>
{
    protected override string TemplatePath => "UI/Unfinished";

    public static bool HaveOrder(ChanceContent.ChanceType type) => false;
}
