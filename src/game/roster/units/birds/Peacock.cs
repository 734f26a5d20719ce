using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Every few seconds marks the rival in front, so that each hit on it deals more.</summary>
public sealed class Peacock : UnitControl
{
    private const float m_Time = 3;
    private const float MarkTime = 0.9f * m_Time;
    private const int MarkDamage = 1;

    private readonly Countdown m_NowTime = new();
    private Remembered? m_Target;

    public override void OnUpdate()
    {
        base.OnUpdate();
        m_NowTime.RunsOut(DeltaTime);
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        if (m_Target?.Present is { } rival)
        {
            rival.AddSpecialState(StateType.DamageMarker, MarkTime, MarkDamage);
            Audio("randomize_17");
        }
        m_Target = null;
        return null;
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Target = null;
        m_NowTime.Reset();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (m_NowTime.IsRunning || !TakeAim(hitObj.Get<UnitControl>()))
            base.DefaultHitThere(hitObj);
        else
            AniPlay(AniType.Attack2);
    }

    /// <summary>Starts the wait for the next look. True when there is a unit to mark.</summary>
    private bool TakeAim(UnitControl? rival)
    {
        var marked = rival?.HaveSpecialState(StateType.DamageMarker) == true;
        m_NowTime.Start(marked ? m_Time / 2 : m_Time);
        m_Target = rival is null ? null : new(rival);
        return rival is not null && !marked;
    }
}
