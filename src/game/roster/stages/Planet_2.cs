/*
 * Waits for a timer, then registers Pull, which runs as an update action for about three seconds.
 * While it pulls, units are held by the Stop state and moved along X towards zero. Its last call
 * lifts the hold and closes the hole. onUpdate keeps stepping the animator and counting towards
 * the next hole meanwhile.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Every twenty seconds or so, a black hole holds everybody and drags them to the middle.</summary>
public sealed class Planet_2 : ScenesControl
{
    private const float m_TriggerTime = 20;
    private const float m_Duration = 3;
    private const float TriggerSpread = 2;
    private const float PullPerFrame = 0.03f;
    /// <summary>
    /// Far wider than one step of 0.03, so a unit comes to rest inside it and does not swing from
    /// side to side.
    /// </summary>
    private const float CoreRadius = 0.3f;
    private const float ThrobInterval = 1;
    private const string StartUp = "StartUp";

    private readonly Animator m_Blackhole = null!;
    private float m_NowTriggerTime = m_TriggerTime;
    private float pullTime;
    private float throbTime;

    public override void Clear()
    {
        base.Clear();
        m_NowTriggerTime = m_TriggerTime;
        m_Blackhole.SetBool(StartUp, false);
    }

    protected override void repeatedlyInit() => fightMain.Warn(Vector3.Zero, m_NowTriggerTime);

    protected override void onUpdate()
    {
        m_Blackhole.Step(Time.Delta);
        m_NowTriggerTime -= Time.Delta;
        if (m_NowTriggerTime > 0)
            return;
        // Gives 18 to 22 seconds. Even the shortest is well beyond the 3-second pull, so two pulls
        // never share pullTime and throbTime.
        m_NowTriggerTime = m_TriggerTime + Rng.Range(-TriggerSpread, TriggerSpread);
        m_Blackhole.SetBool(StartUp, true);
        pullTime = throbTime = 0;
        fightMain.AddUpdateAction(Pull);
        repeatedlyInit();
    }

    private bool Pull()
    {
        pullTime += Time.Delta;
        throbTime += Time.Delta;
        if (throbTime >= ThrobInterval)
        {
            throbTime = 0;
            fightMain.Audio("powerup_10");
        }
        if (fightMain.IsFinish)
            return false;

        var pulling = pullTime < m_Duration;
        m_Blackhole.SetBool(StartUp, pulling);
        // The call that finds the time used up still visits the living units, to take the Stop
        // state off them, before it returns false and ends the action.
        foreach (var unit in fightMain.LivingUnits())
        {
            if (pulling)
                Drag(unit);
            else
                unit.RemoveSpecialState(SpecialState.StateType.Stop);
        }
        return pulling;
    }

    private static void Drag(UnitControl unit)
    {
        // Checked on each call, so a unit that arrives in the middle of a pull is held as well.
        if (!unit.HaveSpecialState(SpecialState.StateType.Stop))
            unit.AddSpecialState(SpecialState.StateType.Stop, m_Duration);
        // A unit at X = 1 takes 24 steps: after 23 it stands at 0.31, still outside the core, and
        // the next brings it to 0.28.
        if (MathF.Abs(unit.Position.X) > CoreRadius)
            unit.Position -= Vector3.UnitX * MathF.CopySign(PullPerFrame, unit.Position.X);
    }
}
