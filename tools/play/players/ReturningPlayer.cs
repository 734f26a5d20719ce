namespace Ranvesh.Tools;

/// <summary>A player who comes back: two lands reached and gold in the bank, so that the bank and the deck barn are open.</summary>
internal static class ReturningPlayer
{
    private const int Savings = 400;

    public static void Prepare()
    {
        var profile = DataManager.GetSave<PlayerProfile>();
        profile.AddArrivalLevel();
        profile.AddArrivalLevel();
        profile.SetData(Main.m_MaxHp, money: 0, Savings, (int)DifficultyLevel.General);
    }
}
