/*
 * Two counts work together: m_KillCount belongs to one alpaca, while the static bonus is shared by
 * all of them. A second kill raises the bonus and the killer's own HP, and Init adds the bonus so
 * far to each newcomer.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Gains HP with every second kill, and so does each of its kind that comes later in the battle.</summary>
public sealed class AlpacaF : UnitControl
{
    private const int m_MaxHp = 10;
    private const int m_LevelUp = 2;

    private static BattleTally? m_NowAddHp;

    private int m_KillCount;

    public static bool IsMaxHp => Bonus.Value >= m_MaxHp;

    private static BattleTally Bonus => m_NowAddHp ??= new();

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        MaxHp += Bonus.Value;
        m_KillCount = 0;
    }

    public override bool HitCallBack(DamageContent dc, DamageTarget target, DamageBall.HitTargetDel hitTargetDel)
    {
        if (!base.HitCallBack(dc, target, hitTargetDel))
            return false;
        // Kills 2, 4 and 6 pay out, and 1, 3 and 5 only count. Once the bonus is 10, the test
        // stops before the count, so the killer gains no more either.
        if (!IsMaxHp && target is UnitControl { IsDeath: true } && ++m_KillCount % m_LevelUp == 0)
        {
            Bonus.Add();
            GainHp();
            PlaySfx("Tougher");
        }
        return true;
    }
}
