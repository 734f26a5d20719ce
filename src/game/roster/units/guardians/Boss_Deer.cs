/*
 * Alternates between hidden waiting and single moves. OnUpdate counts down while the deer is
 * neither attacking nor dead, then Leap picks a move, places the deer and shows it; Special hides
 * it again. m_Preparing is true from the choice of the laser until it fires, and only in that span
 * does a hit or Enable's fade handling matter to the shot. ForceStop is set once in Init, and
 * later changes of movement go through ForceMove instead.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Stays unseen between its leaps: to the foremost rival, or to its bunker to fire a laser that any hit spoils.</summary>
public sealed class Boss_Deer : UnitControl
{
    private const float m_TriggerTime = 5;
    private const float GapToWalker = 1;
    private const float GapToStander = 0.7f;
    private const string Stop = "Stop";

    private readonly Countdown m_Time = new(m_TriggerTime);
    private bool m_Preparing;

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
        ForceStop = true;
        SceneObject.SetActive(false);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The countdown comes last in the condition, so it stands still during an attack or after
        // death instead of running on unseen.
        if (!IsAttack && !IsDeath && m_Time.Every(m_TriggerTime, DeltaTime))
            Leap();
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        fightMain.FortressDamage(m_Type, FortressDamage, direct: false);
        // Cleared once the damage is dealt, so a hit during the rest of the clip no longer breaks
        // it off.
        m_Preparing = false;
        Audio("LaserGun_37");
        return null;
    }

    /// <summary>Vanishes until its next leap.</summary>
    public override void Special()
    {
        SceneObject.SetActive(false);
        Position = fightMain.GetPoint(m_Type, m_Route);
        HpDisplayHide();
    }

    /// <summary>
    /// ForceStop itself stays as Init left it; a request to stop or go only switches ForceMove, so
    /// passing false makes the deer move.
    /// </summary>
    public override void SetForceStop(bool forceStop) => ForceMove = !forceStop;

    public override bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        var dead = base.OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni);
        if (dead)
            ForceMove = false;
        else if (m_Preparing)
            BreakOff();
        return dead;
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        ForceMove = false;
        // Coming back from a fade that was not a death plays Stop, even if no laser was being
        // prepared.
        if (!die)
            BreakOff();
    }

    public override void OnHide()
    {
        m_Preparing = false;
        m_Time.Reset();
        base.OnHide();
    }

    private void BreakOff()
    {
        m_Preparing = false;
        AniPlay(Stop);
    }

    private void Leap()
    {
        var (first, second) = (
            fightMain.UnitCount(RivalType, Route.Route1),
            fightMain.UnitCount(RivalType, Route.Route2)
        );
        // With no rivals on either route the leap at a rival is ruled out, which leaves the laser.
        var move =
            BossMoves.Draw((AniType.Attack1, first + second > 0, 2), (AniType.Attack2, true, 1)) ?? AniType.Attack2;
        m_Preparing = move == AniType.Attack2;
        // The fuller route wins, and a tie goes to Route2: counts of 3 and 1 give Route1, 2 and 2
        // give Route2. This must come before the position is worked out, since BeforeForemostRival
        // searches m_Route.
        if (!m_Preparing)
            SetRoute(first > second ? Route.Route1 : Route.Route2, setPos: true);
        Position = m_Preparing ? fightMain.GetPoint(m_Type, m_Route) + Direction : BeforeForemostRival();
        SceneObject.SetActive(true);
        UpdateUIValue();
        AniPlay(move);
    }

    /// <summary>
    /// Stepping back along Direction leaves a gap of 1 before a moving rival and 0.7 before a
    /// standing one. If the search finds nobody, the route's own depth point serves instead.
    /// </summary>
    private Vector3 BeforeForemostRival() =>
        fightMain.SearchCondition(SearchCondition.Distance, SearchHighAndLow.Low, RivalType, m_Route) is { } rival
            ? WithinWalls(rival.Position - Direction * (rival.IsMove ? GapToWalker : GapToStander))
            : fightMain.GetRouteDepth(m_Route);
}
