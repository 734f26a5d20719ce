namespace Ranvesh.Game.Battle;

/// <summary>Passes the events of an object's clips on to the unit, field object or trap that owns it.</summary>
public sealed partial class AnimationTrigger : Component
{
    /// <summary>What each attack throws; the last entry also serves the attacks after it.</summary>
    private readonly IReadOnlyList<AniEvent> m_AniEvent = [];

    private FightObjectAction?[] m_Attack = [];
    private Action<float>? m_Pause;
    private Action<bool>? m_ForceStop;
    private Action? m_Special;
    private bool m_Initialization;

    /// <summary>Handles an attack event, and returns what it spawned.</summary>
    public delegate FightObject? FightObjectAction(AniEvent aniEvent);

    /// <summary>Whether the handlers have been set.</summary>
    public bool Initialization => m_Initialization;

    public void SetAction(
        Action? special,
        Action<float>? pause,
        Action<bool>? forceStop,
        FightObjectAction?[]? attack
    ) =>
        (m_Special, m_Pause, m_ForceStop, m_Attack, m_Initialization) = (special, pause, forceStop, attack ?? [], true);

    public FightObjectAction? AttackAction(int index) => Nearest(m_Attack, index);

    public AniEvent GetAniEvent(int index) => Nearest(m_AniEvent, index);

    public void Attack(int index) => AttackAction(index)?.Invoke(GetAniEvent(index));

    public void Attack1() => Attack(0);

    public void Attack2() => Attack(1);

    public void Special() => m_Special?.Invoke();

    public void Pause(float delay) => m_Pause?.Invoke(delay);

    public void StopMove() => m_ForceStop?.Invoke(true);

    public void Move() => m_ForceStop?.Invoke(false);

    private static T? Nearest<T>(IReadOnlyList<T> items, int index) =>
        items.Count == 0 ? default : items[Math.Clamp(index, 0, items.Count - 1)];
}
