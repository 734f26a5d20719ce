namespace Ranvesh.Game.Screens;

/// <summary>The settings window. It pauses a battle, which runs again when the HUD comes back from under it.</summary>
public sealed class UISettingsWindow : UIWindow<UISettings>
{
    public static bool InShow =>
        UIManager.Instance.GetWindow<UISettingsWindow>() is { Content.SceneObject.IsActive: true };

    protected override void onShow()
    {
        base.onShow();
        if (FightMain.HaveFightMain)
            Content.fightMain.Pause(true);
    }
}
