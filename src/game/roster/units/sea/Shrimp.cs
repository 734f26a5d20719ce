namespace Ranvesh.Game.Roster;

/// <summary>Enters with a boxing glove when its side is the larger, and otherwise with a shield.</summary>
public sealed class Shrimp : UnitControl
{
    private const int GloveAtk = 1;
    private const int ShieldHp = 3;

    private bool m_AttackMode;

    public override int AniLayerIndex => m_AttackMode ? 1 : 0;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        fightMain.UnitCount(m_Type, out var own, out var rivals, Route.Count);
        m_AttackMode = rivals < own;
        if (m_AttackMode)
            m_Unit.SetNewAtk(m_Unit.Atk + GloveAtk);
        else
            AddMaxHp(ShieldHp);
    }
}
