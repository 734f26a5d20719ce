/*
 * Starts out inactive, and PopUp brings it up at a random X after each four-second wait. Special
 * flips m_Sneak twice in an outing: the first flip surfaces it, the second takes it down and
 * clears m_StartUp, which lets the wait run again. StartOver restores that underground state on
 * death and on hiding.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Lives underground, and bursts out at a random place every few seconds.</summary>
public sealed class Gopher : UnitControl
{
    private const float m_OriSkillTime = 4;
    private const float DigRange = 2.2f;

    private readonly Countdown m_SkillTime = new();
    private bool m_StartUp;
    private bool m_Sneak = true;

    public override MaskType UseMaskType => MaskType.None;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        SceneObject.SetActive(false);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // With m_StartUp tested first, time spent on an outing does not count towards the next
        // wait.
        if (!m_StartUp && !IsDeath && m_SkillTime.Every(m_OriSkillTime, Time.Delta))
            PopUp();
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        PlaceObject(aniEvent.DamageBallPrefab, Position + OffsetOf(aniEvent) / Size);
        return null;
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        Position = fightMain.GetPoint(m_Type, Route.Route1);
        return null;
    }

    public override void Special()
    {
        m_Sneak = !m_Sneak;
        if (m_Sneak)
        {
            m_StartUp = false;
            HpDisplayHide();
        }
        ObjLayer(neutral: m_Sneak);
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        // An outing that was interrupted is played again from its start, since Special only flips
        // m_Sneak and would otherwise be out of step with the clip.
        if (!die && m_StartUp)
            StartOuting();
    }

    public override void OnHide()
    {
        StartOver();
        base.OnHide();
    }

    // Should it be revived, it bursts out anew.
    protected override void OnKilled() => StartOver();

    private void StartOver()
    {
        (m_StartUp, m_Sneak) = (false, true);
        m_SkillTime.Reset();
    }

    private void PopUp()
    {
        m_StartUp = true;
        Position = Position.WithX(Rng.Range(-DigRange, DigRange));
        SceneObject.SetActive(true);
        // Special hides the health display at the end of an outing, so a wounded gopher refreshes
        // it on its return.
        if (Hp < MaxHp)
            UpdateUIValue();
        StartOuting();
    }

    /// <summary>The clip's two Special events bring it up and take it down, so it has to begin below.</summary>
    private void StartOuting()
    {
        m_Sneak = true;
        AniPlay(AniType.Attack1);
    }
}
