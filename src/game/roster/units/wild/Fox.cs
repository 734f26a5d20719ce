/*
 * Looks for prey every 1.2 seconds until it finds some, then sprints, with m_Sprint switching the
 * mask and the animation layer. While m_Target is set, Stalk watches the distance on each update
 * and starts the pounce, whose Attack2 ends the sprint and deals triple damage. m_Start stays true
 * until OnHide, which limits an outing to one sprint.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Once, slips past the front line in disguise to pounce on a ranged rival.</summary>
public sealed class Fox : UnitControl
{
    private const float m_Cd = 1.2f;
    private const float PounceDistance = 0.5f;
    private const float SightDistance = 2;
    private const float SprintTime = 2;
    private const float SprintSpeed = 1.5f;
    private const int PounceFactor = 3;

    private readonly Countdown m_Time = new(m_Cd);
    private bool m_Start;
    private bool m_Sprint;
    private Remembered? m_Target;

    public override MaskType UseMaskType => m_Sprint ? MaskType.OnlyFortress : base.UseMaskType;

    public override int AniLayerIndex => m_Sprint ? 1 : 0;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (IsDeath || Life.IsOver)
            return;
        if (!m_Start && m_Time.Every(m_Cd, DeltaTime))
            LookForPrey();
        if (m_Target is not null)
            Stalk();
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        EndAction();
        return GetDamageBall(aniEvent, GetDamageContent(Atk * PounceFactor), setPos: true);
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        if (m_Sprint)
            EndAction();
    }

    public override void OnHide()
    {
        base.OnHide();
        (m_Start, m_Sprint, m_Target) = (false, false, null);
        m_Time.Reset();
    }

    public void GetTarget()
    {
        // The null test lets the first match win; later rivals change nothing.
        foreach (var rival in fightMain.LivingUnits(RivalType, m_Route))
            if (m_Target is null && IsPrey(rival))
                m_Target = new(rival);
    }

    public void EndAction()
    {
        (m_Sprint, m_Target) = (false, null);
        SetLayerMask();
    }

    protected override void OnKilled() => EndAction();

    /// <summary>
    /// The product is positive only for a rival ahead: facing -1 from X 4, one at X 3 gives (3 - 4)
    /// * -1 = 1.
    /// </summary>
    private bool IsPrey(UnitControl rival) =>
        rival.HaveCareerType(CareerType.Remotely)
        && (rival.Position.X - Position.X) * Direction.X > 0
        && DistanceTo(rival.Transform) is > PounceDistance and < SightDistance;

    private void LookForPrey()
    {
        GetTarget();
        if (m_Target is null)
            return;
        m_Start = m_Sprint = true;
        SetLayerMask();
        ObjLayer(neutral: true);
        AddSpecialState(StateType.Speed, SprintTime, SprintSpeed);
        Audio("rustle");
    }

    private void Stalk()
    {
        if (m_Target?.Active is not { } prey)
        {
            // The prey is gone, so another is sought at once, and the sprint ends only if there is
            // none.
            m_Target = null;
            GetTarget();
            if (m_Target is null)
                EndAction();
        }
        else if (DistanceTo(prey.Transform) <= PounceDistance)
        {
            // Forgetting the target keeps the next update from starting the clip again; m_Sprint
            // lasts until EndAction.
            m_Target = null;
            AniPlay(AniType.Attack1);
        }
    }
}
