using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private const float RevivalTime = 1;
    private const float CorpseDepth = 0.1f;

    /// <summary>Holds the status at Death, whatever the animator shows, until <see cref="Relist"/>.</summary>
    private bool m_Killed;

    /// <summary>Seconds from death to hiding.</summary>
    public virtual float DeathTime => 2;

    /// <summary>Whether the corpse turns grey.</summary>
    public virtual bool DeathBlack => true;

    /// <summary>Whoever this unit kills gets up again on its side.</summary>
    protected bool m_Necromancer;

    private bool IsOutOfTheFight => IsDeath || !SceneObject.IsActive;

    /// <summary>A hit has just killed the unit. Unlike the die actions, this also runs when it will get up again.</summary>
    protected virtual void OnKilled() { }

    /// <summary>
    /// The unit dies as if a blow had killed it, death clip and all, but no guard, invincibility or shield can turn
    /// this aside: it is given up, not hit. A second life still brings it back.
    /// </summary>
    public void GiveUpLife()
    {
        if (IsOutOfTheFight)
            return;
        Hp = 0;
        Die(killer: null, playAni: true);
    }

    private void Die(UnitControl? killer, bool playAni)
    {
        var life = Life;
        if (DeathBlack)
            m_UnitHitEffect.Die();
        m_Killed = true;
        m_Status = Status.Death;
        OnKilled();
        ObjLayer(neutral: true);
        RemoveSpecialState(StateType.TimeBomb);
        var returns = PlanReturn(killer);
        RemoveSpecialState(StateType.Blackhole);
        if (returns)
            return;

        DieCallBack();
        if (life.IsOver)
            return;
        Position += Vector3.UnitZ * CorpseDepth;
        if (!playAni)
        {
            OnHide();
            return;
        }
        AniPlay(AniType.Death);
        HpDisplayHide();
        life.After(DeathTime, OnHide);
    }

    /// <summary>True when the unit will get up again, on one side or the other.</summary>
    private bool PlanReturn(UnitControl? killer)
    {
        var converted = killer is { m_Necromancer: true } && !InvalidType(StateType.ChangeTeam);
        if (!converted && !HaveSpecialState(StateType.Resurrection))
            return false;
        AniPlay(AniType.Death);
        if (!converted)
            RemoveSpecialState(StateType.Resurrection);
        Life.After(RevivalTime, converted ? RiseAsTurncoat : RiseAgain);
        return true;
    }

    private void RiseAsTurncoat()
    {
        ResetValue();
        ChangeTeam();
        Relist(GetOriUnit);
        Hp = Math.Max(1, Hp / 2);
        UpdateUIValue();
    }

    private void RiseAgain()
    {
        ResetValue();
        Relist(GetOriUnit);
        ObjLayer(neutral: false);
        UpdateUIValue();
    }
}
