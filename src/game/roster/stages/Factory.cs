/*
 * Alternates between a countdown and a machine clip. onUpdate counts down, then triggers the
 * animator and registers StepMachine to advance it. The clip's events call Emission, which drops a
 * random unit, and AniStop, which lets the countdown resume. The route is drawn a whole round
 * ahead and kept in m_Route, so that the warning and the drop agree.
 */
namespace Ranvesh.Game.Roster;

/// <summary>A crate bursts over the middle of the field at every interval. What falls out fights for its own kind.</summary>
public sealed class Factory : ScenesControl
{
    /// <summary>Seconds from the machine's start to the drop.</summary>
    private const float WindUp = 1.1f;
    private const float DropHeight = 2.5f;

    private readonly Vector2[] m_WarningPos = null!;
    private readonly string[] m_DropUnitID = null!;
    private readonly Animator m_Animator = null!;
    private readonly AnimationTrigger m_AT = null!;
    /// <summary>
    /// Begins as the interval and then serves as the countdown. singleInit saves the interval in
    /// m_OriTime before anything is subtracted.
    /// </summary>
    private float m_TriggerTime = 5;
    private Route m_Route = Route.Count;
    private float m_OriTime;
    private bool m_AniStart;

    /// <summary>Only what fights for the machines: the rest of the crate's stock helps the player.</summary>
    protected override IEnumerable<string> Sends =>
        m_DropUnitID.Where(id => DataManager.GetIdObject<Unit>(id)?.HaveCareerType(CareerType.Enemy) == true);

    public override void Clear()
    {
        base.Clear();
        m_AniStart = false;
        m_TriggerTime = m_OriTime;
    }

    protected override void singleInit()
    {
        m_OriTime = m_TriggerTime;
        m_AT.SetAction(Emission, null, AniStop, null);
        // StepMachine advances the animator by hand, so it must not also run by itself.
        m_Animator.Enabled = false;
    }

    protected override void repeatedlyInit() => SetRoute();

    protected override void onUpdate()
    {
        if (m_AniStart)
            return;
        m_TriggerTime -= Time.Delta;
        if (m_TriggerTime > 0)
            return;
        // Refilled before the clip starts, because SetRoute reads it when the clip ends. An
        // interval of 5 gives a warning of 5 + 1.1 = 6.1 seconds.
        m_TriggerTime = m_OriTime;
        m_Animator.SetTrigger("Set");
        m_AniStart = true;
        fightMain.AddUpdateAction(StepMachine);
    }

    private void SetRoute()
    {
        m_Route = FightMain.EitherRoute();
        fightMain.Warn(new Vector3(m_WarningPos[(int)m_Route], 0), m_TriggerTime + WindUp);
    }

    private bool StepMachine()
    {
        // Returning false ends the update action. Clear resets m_AniStart, so a machine caught in
        // the middle of its clip stops being stepped.
        if (!m_AniStart || fightMain.IsFinish)
            return false;
        m_Animator.Step(Time.Delta);
        return true;
    }

    private void Emission()
    {
        if (DataManager.GetIdObject<Unit>(m_DropUnitID[Rng.Range(0, m_DropUnitID.Length)]) is not { } record)
            return;
        // The unit's own career type decides its side, and whatever lacks the enemy type goes to
        // the player.
        var side = record.HaveCareerType(CareerType.Enemy) ? UnitType.Enemy : UnitType.Friendly;
        if (fightMain.SetUnitObject(side, record, m_Route, useEffect: false) is not { } unit)
            return;
        // Replaces the position given at creation, so the unit starts 2.5 above the lane.
        unit.Position = fightMain.GetRouteDepth(m_Route) + Vector3.UnitY * DropHeight;
        unit.SetUpdateGroundEveryFrame(true);
        audioManager.PlayOneShot("GGGrasslands - Box Destroy", AudioManager.CategoryType.Sound);
    }

    private void AniStop(bool _)
    {
        m_AniStart = false;
        SetRoute();
    }
}
