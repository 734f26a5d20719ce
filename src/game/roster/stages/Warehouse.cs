/*
 * Two callbacks drive a battle: onUpdate counts down to the next drop, and StepCrates, handed to
 * fightMain in repeatedlyInit, advances the crates' animators. SetTime draws the wait and the
 * crate together and announces them at once, so m_UseIndex names the crate already warned about. A
 * crate's clip reports back through the callbacks that singleInit wires. StepCrates copies the end
 * of the battle into m_IsFinish, which stops the countdown.
 */
namespace Ranvesh.Game.Roster;

/// <summary>A crate hangs over each route. Now and then one drops, and pushes whoever is under it through the floor.</summary>
public sealed partial class Warehouse : ScenesControl
{
    private const float DropTime = 0.7f;
    private const int AmbientClips = 3;

    private readonly Animator[] m_TrapAni = null!;
    private readonly AnimationTrigger[] m_TrapAT = null!;

    /// <summary>The shortest and the longest wait between two drops.</summary>
    private readonly Vector2 m_TriggerTime = Vector2.Zero;

    /// <summary>What lies in wait under the floor.</summary>
    private readonly DamageBall[] m_TrapDB = null!;
    private readonly Vector3[] m_TrapPos = null!;
    private readonly string AniName = "Set";
    private bool m_IsFinish;
    private float m_WaitTime;
    private int m_UseIndex;

    public override void EndOfBattle()
    {
        foreach (var ball in m_TrapDB)
            ball.OnHide();
    }

    public override void Clear()
    {
        base.Clear();
        m_TempList.Clear();
    }

    protected override void singleInit()
    {
        // The loop variables are fresh in each pass, so each relay keeps its own index.
        foreach (var (index, relay) in m_TrapAT.Index())
            relay.SetAction(() => Fall(index), null, Stop, null);
    }

    protected override void repeatedlyInit()
    {
        SetTime();
        // The place in the array serves as the route, so the balls must stand in the order of
        // Route.
        foreach (var (index, ball) in m_TrapDB.Index())
            ball.Set(DamageContent.Of(CrushingAtk, UnitType.None, (Route)index), "", HitCallBack);
        // Switched off here because StepCrates advances them by hand, until it switches them on
        // again at the end.
        foreach (var crate in m_TrapAni)
            crate.Enabled = false;
        m_IsFinish = false;
        fightMain.AddUpdateAction(StepCrates);
    }

    protected override void onUpdate()
    {
        if (m_IsFinish)
            return;
        m_WaitTime -= Time.Delta;
        if (m_WaitTime > 0)
            return;
        // Must come before SetTime, which overwrites m_UseIndex with the next crate.
        m_TrapAni[m_UseIndex].SetTrigger(AniName);
        SetTime();
    }

    protected override string ChangeAniName(int index) =>
        $"{base.ChangeAniName(index)}_{Rng.Range(1, AmbientClips + 1)}";

    private void SetTime()
    {
        m_WaitTime = Rng.Range(m_TriggerTime.X, m_TriggerTime.Y);
        m_UseIndex = Rng.Range(0, m_TrapAni.Length);
        // The warning outlasts the wait by the fall itself: a wait of 2 seconds is announced as
        // 2.7.
        fightMain.Warn(m_TrapPos[m_UseIndex], m_WaitTime + DropTime);
    }

    private bool StepCrates()
    {
        m_IsFinish = fightMain.IsFinish;
        foreach (var crate in m_TrapAni)
        {
            if (m_IsFinish)
            {
                crate.SetTrigger("Reset");
                crate.Enabled = true;
            }
            else
            {
                crate.Step(Time.Delta);
            }
        }
        return !m_IsFinish;
    }
}
