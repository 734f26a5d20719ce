/*
 * Waits 1.5, plays the first attack clip, and in Special summons two riders, throws them and
 * leaves the field.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>A wave that soon breaks, and throws its swordfish and its dolphin far ahead.</summary>
public sealed class DolphinMix : UnitControl
{
    private const float m_Start = 1.5f;
    private const string SwordfishId = "Unit_z28381";
    private const string DolphinId = "Unit_f71733";
    private const float ThrowTime = 0.5f;
    private const float Lift = 200;
    private const float SwordfishThrow = 200;
    private const float DolphinThrow = 150;

    private readonly Countdown m_Time = new(m_Start);

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_Time.RunsOut(DeltaTime))
            AniPlay(AniType.Attack1);
    }

    public override void Special()
    {
        Throw(SwordfishId, SwordfishThrow);
        Throw(DolphinId, DolphinThrow);
        // Comes last, since both throws start from this unit's Position.
        LeaveTheField();
    }

    public override void OnHide()
    {
        m_Time.Reset();
        base.OnHide();
    }

    private void Throw(string id, float force)
    {
        // Summon may give null, and then both states are skipped.
        var rider = Summon(id, Position);
        rider?.AddSpecialState(StateType.Knock, ThrowTime, Lift);
        // The force is negated: a positive Repel is what the shark uses to push a rival away, and
        // a rider must fly forward instead.
        rider?.AddSpecialState(StateType.Repel, ThrowTime, -force);
    }
}
