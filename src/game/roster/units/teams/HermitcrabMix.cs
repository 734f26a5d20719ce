/*
 * Lands on the friend with the lowest share of HP, shields nearby allies, then fights normally.
 * Init finds the friend and plays the landing clip, Attack2 leads on to the next clip, and Special
 * gives the shields. m_HaveTarget marks this phase and narrows the mask to the fortress;
 * JoinTheFight ends it.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Drops in beside the friend on its route who is worst off, and shields everyone around.</summary>
public sealed class HermitcrabMix : UnitControl
{
    private const float ShieldRange = 1;
    private const float ShieldTime = 5;
    private const int ShieldPoints = 5;

    private bool m_HaveTarget;

    public override MaskType UseMaskType => m_HaveTarget ? MaskType.OnlyFortress : base.UseMaskType;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        // Uses the arguments, as base.Init has not run yet. If no friend is found, the unit enters
        // the ordinary way.
        var friend = fightMain.SearchCondition(SearchCondition.HpProportion, SearchHighAndLow.Low, type, route);
        m_HaveTarget = friend is not null;
        if (friend is not null)
        {
            Position = friend.Position;
            AniPlay(AniType.Special);
        }
        base.Init(route, type, unit, onHide, dieCallBack);
    }

    /// <summary>The landing's last event, which leads on to the clip that raises the shields.</summary>
    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        AniPlay(AniType.Attack2);
        return null;
    }

    public override void Special()
    {
        foreach (var ally in fightMain.LivingUnits(m_Type, m_Route))
            if (DistanceTo(ally.Transform) <= ShieldRange)
                ally.AddSpecialState(StateType.Shield, ShieldTime, ShieldPoints);
        JoinTheFight();
        Audio("randomize_10");
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        // An interrupted landing may never reach Special, so the unit goes straight to fighting.
        if (!die && m_HaveTarget)
            JoinTheFight();
    }

    protected override void OnKilled() => JoinTheFight();

    private void JoinTheFight()
    {
        // UseMaskType depends on this flag, so it must change before the mask is set again.
        m_HaveTarget = false;
        SetLayerMask();
    }
}
