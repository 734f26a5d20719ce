namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private const string BossWinUntouched = "Achievement_04";
    private const string RunWithoutSpending = "Achievement_05";
    private const string WinWithoutEffects = "Achievement_06";
    private const string SecondsOfWin = "Achievement_08";
    private const string MinutesOfBossBattle = "Achievement_09";
    private const string KillsByOneMoneyAttack = "Achievement_13";
    private const string BossWinWithoutRewards = "Achievement_18";
    private const string BossWinOnLastHp = "Achievement_19";

    private int m_UseEffectCount;

    /// <summary>
    /// Counts what the field does towards an achievement while the battle is undecided. Once it is decided, its win is
    /// saved, and what the field does as it plays on behind the result earns nothing, which a quit there would lose. The
    /// collection follows the same rule (<see cref="UnitControl"/>).
    /// </summary>
    public static void CountTowards(string achievement)
    {
        if (Instance is not { IsDecided: true })
            DataManager.GetSave<AchievementSave>().AddValue(achievement);
    }

    /// <summary>Records a best value towards an achievement, as <see cref="CountTowards(string)"/> counts.</summary>
    public static void CountTowards(string achievement, int value)
    {
        if (Instance is not { IsDecided: true })
            DataManager.GetSave<AchievementSave>().SetValue(achievement, value);
    }

    private void CountEffectCard(CardType type)
    {
        if (type == CardType.Effect)
            m_UseEffectCount++;
    }

    private void RecordWin()
    {
        var achievements = DataManager.GetSave<AchievementSave>();
        var map = DataManager.GetSave<MapSave>();
        if (m_HaveBoss)
        {
            if (m_Intrusion == 0)
                achievements.AddValue(BossWinUntouched);
            if (FriendlyHp == 1)
                achievements.AddValue(BossWinOnLastHp);
            if (!map.HaveStateType(MapSave.StateType.GetRewards))
                achievements.AddValue(BossWinWithoutRewards);
        }
        RecordBossTime();
        achievements.SetValue(SecondsOfWin, (int)m_Time.TotalSeconds);
        if (m_Rc.GameOver && !map.HaveStateType(MapSave.StateType.UseMoney))
            achievements.AddValue(RunWithoutSpending);
        if (m_UseEffectCount == 0)
            achievements.AddValue(WinWithoutEffects);
    }

    private void RecordBossTime()
    {
        if (m_HaveBoss)
            DataManager.GetSave<AchievementSave>().SetValue(MinutesOfBossBattle, (int)m_Time.TotalMinutes);
    }
}
