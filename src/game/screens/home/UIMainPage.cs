namespace Ranvesh.Game.Screens;

/// <summary>The home page. So far it shows only the logo and the bank balance.</summary>
public sealed class UIMainPage : DataAccess, IWindowContent
{
    private readonly Label m_BankMoney = null!;

    public void OnShow() => UpdateBankMoney(-1);

    public void UpdateBankMoney(int score) => m_BankMoney.Text = $"{(score == -1 ? main.StorageScore : score)}";

    /// <summary>The page has nothing to scroll yet.</summary>
    public void JumpToTheBottom() { }
}
