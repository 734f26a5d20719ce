/*
 * The owner calls Init first, then OnUpdate with each slice of time, and calls the delegate that
 * Init returned whenever an action is due. OnUpdate reads the animator's state into m_Status,
 * flies on only if that is Move, and then steps the animator by hand. Clip events come back
 * through the methods registered in Init. m_Route is shared with the attacks, and Special is what
 * changes it.
 */
namespace Ranvesh.Game.Roster;

/// <summary>The rabbit's flying machine: patrols one route, attacks what is under it, and hops to the other route.</summary>
public sealed partial class BossRabbit : Component
{
    private const float PatrolSpeed = 1.2f;
    private const string Crash = "Die";

    /// <summary>
    /// The index of a name equals its AniType value, which TypeOf relies on; the enum must stay
    /// numbered from 0 without gaps.
    /// </summary>
    private static readonly string[] StateNames = [.. Enum.GetNames<AniType>().Select(name => $"Base Layer.{name}")];

    private readonly Animator m_Animator = null!;
    private readonly AnimationTrigger m_AT = null!;
    private readonly float m_MaxMoveRange = 1.85f;
    private FightMain? m_FightMain;
    private Route m_Route;
    private Status m_Status = Status.Move;
    private MoveDirection m_MD = MoveDirection.Right;

    /// <summary>The animator's states, and the parameters that lead to them: bools for the two moves, else triggers.</summary>
    public enum AniType
    {
        /// <summary>
        /// UpdateAniState compares with Switch, so states that stop the patrol must come before it
        /// and the flying ones after it.
        /// </summary>
        Attack1,
        Attack2,
        Attack3,
        Attack4,
        Switch,
        MoveR,
        MoveL,
        Count,
    }

    public enum Status
    {
        Attack,
        Move,
        Idle,
    }

    public enum MoveDirection
    {
        Left,
        Right,
    }

    private FightMain Fight => m_FightMain ?? throw new InvalidOperationException($"{this} is in no battle.");

    public Boss_Rabbit_2.SecondsAction Init(FightMain fightMain, Route route)
    {
        (m_FightMain, m_Route) = (fightMain, route);
        // OnUpdate steps the animator, so it must not also run by itself; Die hands control back
        // to it.
        m_Animator.Enabled = false;
        if (!m_AT.Initialization)
            m_AT.SetAction(Special, null, null, [Attack1, Attack2, Attack3, Attack4, ReleaseTheClip]);
        AniPlay(AniType.MoveR, true);
        return ActionStart;
    }

    public void OnUpdate(float time)
    {
        UpdateAniState();
        UpdateMove(time);
        m_Animator.Step(time);
    }

    public void UpdateAniState()
    {
        var (current, next) = (TypeOf(m_Animator.CurrentState()), m_Animator.NextState());
        // An attack counts from the moment the animator starts to blend into it until it has
        // blended out. Comparisons with null are false, so unknown states such as the crash end up
        // as Idle, as does the blend between MoveR and MoveL.
        if (current <= AniType.Switch || TypeOf(next) <= AniType.Switch)
            m_Status = Status.Attack;
        else
            m_Status = current is not null && next is null ? Status.Move : Status.Idle;
    }

    public void UpdateMove(float time)
    {
        if (m_Status != Status.Move)
            return;
        var right = m_MD == MoveDirection.Right;
        var heading = right ? 1 : -1;
        Transform.Position += Vector3.UnitX * (heading * time * PatrolSpeed);
        // Multiplying by heading lets one test serve both ends. At x 1.86 flying right, 1.86 is
        // past 1.85 and it turns; on the next step the product is about -1.86, so it flies on to
        // the left end.
        if (heading * Transform.Position.X < m_MaxMoveRange)
            return;
        m_MD = right ? MoveDirection.Left : MoveDirection.Right;
        AniPlay(AniType.MoveR, !right);
        AniPlay(AniType.MoveL, right);
    }

    /// <summary>The Switch clip's event: on to the other route, at the same x.</summary>
    public void Special()
    {
        m_Route = m_Route == Route.Route1 ? Route.Route2 : Route.Route1;
        Transform.Position = Fight.GetPoint(UnitType.Enemy, m_Route).WithX(Transform.Position.X);
    }

    /// <summary>Left to itself, it finishes what it is doing and then crashes.</summary>
    public void Die()
    {
        m_Animator.Enabled = true;
        AniPlay(Crash);
    }

    public void AniPlay(AniType type) => AniPlay(type.ToString());

    public void AniPlay(string name) => m_Animator.SetTrigger(name);

    public void AniPlay(AniType type, bool set) => AniPlay(type.ToString(), set);

    public void AniPlay(string name, bool set) => m_Animator.SetBool(name, set);

    /// <summary>A clip's Audio event.</summary>
    public void Audio(string name) => Fight.Audio(name);

    /// <summary>
    /// A missing state has a null name, which is not in the list, so the result is null.
    /// </summary>
    private static AniType? TypeOf(AnimatorState? state) =>
        Array.IndexOf(StateNames, state?.FullName) is >= 0 and var index ? (AniType)index : null;
}
