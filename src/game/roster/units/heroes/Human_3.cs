/*
 * Keeps the sprint in one flag that SetSprint changes together with ForceMove and the clip. Init
 * turns it on, and the countdown, death or an outside call to StopSprint turns it off. While it is
 * on, Spd is raised and rivals ahead are ignored.
 */
namespace Ranvesh.Game.Roster;

/// <summary>The hero on skates, who sets off at a sprint that no rival can stop.</summary>
public sealed class Human_3 : UnitControl
{
    private const float m_SprintTime = 2.5f;
    private const float SprintSpeed = 1.2f;

    private readonly Countdown m_Time = new(m_SprintTime);
    private bool m_Sprint;

    /// <summary>
    /// A base speed of 2 becomes 2.4 during the sprint.
    /// </summary>
    public override float Spd => base.Spd * (m_Sprint ? SprintSpeed : 1);

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        m_Time.Reset();
        SetSprint(true);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // RunsOut stands first so that the countdown goes on even after the sprint was stopped
        // early.
        if (m_Time.RunsOut(DeltaTime) && m_Sprint)
            StopSprint();
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        // Sets the clip again to match the flag, on or off, once the base class has handled the
        // fade.
        AniPlay(AniType.Attack2, m_Sprint);
    }

    public void StopSprint() => SetSprint(false);

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (!m_Sprint)
            base.DefaultHitThere(hitObj);
    }

    protected override void OnKilled() => StopSprint();

    private void SetSprint(bool on)
    {
        m_Sprint = ForceMove = on;
        AniPlay(AniType.Attack2, on);
    }
}
