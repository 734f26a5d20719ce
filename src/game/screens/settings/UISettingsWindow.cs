namespace Ranvesh.Game.Screens;

/// <summary>The window of the settings.</summary>
public sealed class UISettingsWindow : UIWindow<UnfinishedScreen>
{
    public static bool InShow => UIManager.Instance.GetWindow<UISettingsWindow>() is { Visible: true };

    protected override string TemplatePath => "UI/Unfinished";
}
