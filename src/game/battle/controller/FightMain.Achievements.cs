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
