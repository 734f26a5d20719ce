namespace Ranvesh.Game.Tests;

/// <summary>A battle that is put away takes the windows over its HUD with it, also those opened after it was decided.</summary>
public sealed class PutAwayTests
{
    [Theory]
    [InlineData(UIGameOptions.ButtonType.Setting, nameof(UISettingsWindow))]
    [InlineData(UIGameOptions.ButtonType.Cards, nameof(UICardBrowseWindow))]
    public void A_window_opened_from_the_menu_under_the_reward_goes_with_the_battle(
        UIGameOptions.ButtonType entry,
        string name
    )
    {
        using var battle = new TestBattle();
        battle.Fight.Win();
        battle.RunUntil(() => battle.IsShowing<UIRewardWindow>() && !UIBlockWindow.IsOn);

        UIManager.Window<UIGameOptionsWindow>().Content.Button(entry);
        battle.Run(1);
        var window = UIManager.Instance.GetWindow<UIWindowController>(name)!;
        Assert.True(window.Visible);
        battle.Tap("UIRewardWindow/Confirm");
        battle.Run(2);

        Assert.False(window.Visible || UIManager.Instance.ContainsWindow(window), $"{name} outlived its battle");
    }
}
