namespace Ranvesh.Game.Roster;

/// <summary>Has only so many attacks in it; after the last it just stands in a rival's way.</summary>
public abstract class AttackLimitUnit : UnitControl
{
    private int m_AttackLimit;

    public int NowAttackLimit => m_AttackLimit;

    protected abstract int AttackLimit { get; }

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        m_AttackLimit = AttackLimit;
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        if (m_AttackLimit <= 0)
            return null;
        if (--m_AttackLimit == 0)
            IsLimit();
        return VirtualAttack1(aniEvent);
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (m_AttackLimit > 0)
            base.DefaultHitThere(hitObj);
        else
            AniPlay(AniType.Walk, false);
    }

    protected virtual FightObject? VirtualAttack1(AnimationTrigger.AniEvent aniEvent) => base.Attack1(aniEvent);

    /// <summary>Runs just before the last attack.</summary>
    protected abstract void IsLimit();
}
