namespace Ranvesh.Game.Screens;

/// <summary>The window of the bank.</summary>
public sealed class UIBankWindow : UIWindow<UnfinishedScreen>
{
    protected override string TemplatePath => "UI/Unfinished";
}
