namespace Ranvesh.Game.Screens;

/// <summary>The window of the home page.</summary>
public sealed class UIMainPageWindow : UIWindow<UIMainPage>
{
    /// <summary>Shows this balance, or the run state's when it is -1.</summary>
    public void UpdateBankMoney(int score) => Content.UpdateBankMoney(score);
}
