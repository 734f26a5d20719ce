/*
 * Holds a tutorial battle's HP, money and deck in memory, so that a battle can use it as it would
 * the real run, while ending or committing does nothing here.
 */
namespace Ranvesh.Game.Data;

/// <summary>The run state of a tutorial battle, which leaves the player's run untouched.</summary>
public sealed class VirtualMain(
    VirtualMain.Teaching teaching,
    int maxHp,
    int money,
    int moneyAD,
    List<BaseCardInterface> playerTeam
) : MainI
{
    public enum Teaching
    {
        Teaching_1,
        Teaching_2,
    }

    public Teaching UseTeaching => teaching;
    public int MaxHp { get; } = maxHp;

    public int Hp
    {
        get;
        set => field = Math.Clamp(value, 0, MaxHp);
    } = maxHp;

    public int Money { get; set; } = money;
    /// <summary>
    /// A cost of 0 gives no attacks instead of dividing by zero; 50 money at a cost of 20 gives 2.
    /// </summary>
    public int MoneyAttack => moneyAD == 0 ? 0 : Math.Max(Money / moneyAD, 0);
    public bool IsGameOver => false;
    public DifficultyLevel Difficulty => DifficultyLevel.General;

    public bool GetIgnoreCard(string id) => false;

    public void MoneyAttackDeplete() => Money -= moneyAD;

    /// <summary>
    /// Spending changes Money at once, with nothing staged to commit.
    /// </summary>
    public void UpdateMoney() { }

    public void ReStart() { }

    public void ReStart(bool showWindow) { }

    public List<object> PlayerTeamTotalCount(
        out int teamCount,
        out int totalCount,
        out Action usedUp,
        bool eliminateSingle
    ) => playerTeam.Lend(out teamCount, out totalCount, out usedUp, eliminateSingle);

    public void SetPlayerTeam(IEnumerable<object> list)
    {
        // Empties the constructor's list in place, so the argument must not be that list or a lazy
        // query over it.
        ClearPlayerTeam();
        playerTeam.AddRange(list.OfType<BaseCardInterface>());
    }

    public void ClearPlayerTeam() => playerTeam.Clear();
}
