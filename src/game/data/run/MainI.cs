namespace Ranvesh.Game.Data;

/// <summary>The run, as a battle reads and changes it.</summary>
public interface MainI
{
    int Hp { get; }
    int MaxHp { get; }

    /// <summary>How many money attacks the money pays for.</summary>
    int MoneyAttack { get; }

    /// <summary>The run has completed its last level.</summary>
    bool IsGameOver { get; }

    DifficultyLevel Difficulty { get; }

    /// <summary>Whether the player keeps the card out of battles.</summary>
    bool GetIgnoreCard(string id);

    /// <summary>Pays for one money attack.</summary>
    void MoneyAttackDeplete();

    /// <summary>Commits what has been spent.</summary>
    void UpdateMoney();

    /// <summary>Ends the run and shows the home page.</summary>
    void ReStart();

    void ReStart(bool showWindow);

    /// <summary>The deck in a borrowed list, which the receiver gives back by calling <paramref name="usedUp"/>.</summary>
    List<object> PlayerTeamTotalCount(out int teamCount, out int totalCount, out Action usedUp, bool eliminateSingle);
}
