/*
 * On entry, Init turns the health that its own side's fortress has lost into extra hit points and
 * speed.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Enters the tougher and faster, the more its own fortress has suffered.</summary>
public sealed class Mammoth : UnitControl
{
    private const float HpPerWound = 0.5f;
    private const float SpeedPerWound = 0.05f;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        var wounds = IsFriendly
            ? fightMain.FriendlyMaxHp - fightMain.FriendlyHp
            : fightMain.EnemyMaxHp - fightMain.EnemyHp;
        if (wounds <= 0)
            return;
        // The cast drops the fraction: 5 points lost give 2 more hit points and 0.25 more speed.
        m_Unit.SetNewHp(unit.Hp + (int)(wounds * HpPerWound));
        m_Unit.Speed = unit.Speed + wounds * SpeedPerWound;
        PlaySfx("Tougher");
    }
}
