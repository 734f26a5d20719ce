namespace Ranvesh.Game.Roster;

/// <summary>An arena that only its champions' deaths can harm. A blow at its gate falls on the champion instead.</summary>
public sealed class BossFour : BossFortress
{
    private static readonly string[] m_BossID = ["Unit_e78223", "Unit_d2002", "Unit_l25253", "Unit_m81142"];

    private bool m_HaveBoss;
    private int m_UseBossIndex;
    private UnitControl? m_Boss;

    public override string AchievementID => "Achievement_14";
    public override IEnumerable<string> Brings => m_BossID;
    public override bool AutoGenerateEnemy => true;
    public override Action<int> SpecialFD => HitChampion;

    public override bool OnUpdate()
    {
        if (!m_HaveBoss && !GetFightMain.IsFinish)
        {
            m_HaveBoss = true;
            m_Boss = Send(m_BossID[m_UseBossIndex], FightMain.EitherRoute(), useEffect: true);
            // Only a champion can harm the arena, so one that the stage refuses is asked for again.
            if (m_Boss is null)
                GetFightMain.Countdown(RefusedWait, BossHide);
            else
                Watch(m_Boss, BossDie, BossHide);
        }
        return base.OnUpdate();
    }

    protected override bool Action(out float waitTime, out bool inMotion)
    {
        waitTime = 0;
        return inMotion = false;
    }

    private void BossDie()
    {
        m_UseBossIndex = Math.Min(m_UseBossIndex + 1, m_BossID.Length - 1);
        BossHide();
        GetFightMain.FortressDamage(UnitType.Friendly, 1, direct: true);
    }

    private void BossHide() => (m_HaveBoss, m_Boss) = (false, null);

    private void HitChampion(int damage)
    {
        Slow(m_Boss, damage);
        m_Boss?.OnDamage(damage, playAni: true);
    }
}
