namespace Ranvesh.Game.Battle;

/// <summary>One status effect on one unit: a slow, a shield, a heal over time.</summary>
public partial record struct SpecialState
{
    private const StateType Pulsing = StateType.RepeatDamage | StateType.Recovery;
    private const StateType GoodFromStrengthOne = StateType.Speed | StateType.AtkUp;

    private const StateType Good =
        StateType.Recovery | StateType.Resurrection | StateType.Bounce | StateType.Invincible | StateType.FortKiller;

    private const StateType Bad =
        StateType.RepeatDamage
        | StateType.ChangeTeam
        | StateType.Pause
        | StateType.Stun
        | StateType.Death
        | StateType.Blinding
        | StateType.Stop
        | StateType.DamageMarker;

    private const StateType Untimed =
        StateType.Transparency
        | StateType.Blessing
        | StateType.Resurrection
        | StateType.TimeBomb
        | StateType.Soultarget;

    public UnitControl? FromUC;
    public StateType UseStateType;

    /// <summary>Pulses left.</summary>
    public int LaunchNumber;
    public int OriLaunchNumber;

    /// <summary>Seconds left; for a pulsing kind, seconds to the next pulse.</summary>
    public float Duration;
    public float Strength;
    public float OriDuration;
    public Action<StateType, float>? Begin;

    /// <summary>Set on a state that is being purified, so that a doom does not strike.</summary>
    public bool StopWorking;

    private Lifetime? giverLife;

    public SpecialState(StateType type, float duration, float strength = 0, int pulses = 0) =>
        (UseStateType, Duration, Strength, LaunchNumber) = (type, duration, strength, pulses);

    public static SpecialState Default => default;

    /// <summary><see cref="FromUC"/>, unless it has left the field since it gave the state.</summary>
    public readonly UnitControl? Giver => giverLife is { IsOver: true } ? null : FromUC;

    /// <summary>The strength in whole points.</summary>
    public readonly int Points => (int)MathF.Floor(Strength);

    public readonly bool IsNull => UseStateType == StateType.None;
    public readonly bool UseLaunchNumber => IsAny(Pulsing);
    public readonly bool PositiveState => IsAny(Good) || (IsAny(GoodFromStrengthOne) && Strength >= 1);
    public readonly bool NegativeState => IsAny(Bad) || (IsAny(GoodFromStrengthOne) && Strength < 1);

    /// <summary>Never runs out; it has to be removed.</summary>
    public readonly bool IsTrigger => IsAny(Untimed);

    /// <summary>A stronger state replaces the first; an equal one extends it, and a weaker one by half as much.</summary>
    public static SpecialState operator +(SpecialState s1, SpecialState s2)
    {
        if (s1.UseStateType != s2.UseStateType)
            return s1;
        if (s1.Strength < s2.Strength)
            return s2;
        float Extension(float full) => s1.Strength == s2.Strength ? full : MathF.Ceiling(full / 2);
        return s1.UseLaunchNumber
            ? s1 with
            {
                LaunchNumber = s1.LaunchNumber + (int)Extension(s2.OriLaunchNumber),
            }
            : s1 with
            {
                Duration = s1.Duration + Extension(s2.OriDuration),
            };
    }

    public void Init(Action<StateType, float> begin)
    {
        (Begin, StopWorking, OriDuration, OriLaunchNumber) = (begin, false, Duration, LaunchNumber);
        giverLife ??= FromUC?.Life;
        if (!UseLaunchNumber)
            begin(UseStateType, Strength);
    }

    /// <summary>One frame; false when the state has run out.</summary>
    public bool Update()
    {
        if (IsTrigger)
            return true;
        if (Duration > 0)
            Duration -= Time.Delta;
        return UseLaunchNumber ? Section() : Alone();
    }

    /// <summary>Pulses when it is time to; false when no pulse was left.</summary>
    public bool Section()
    {
        if (LaunchNumber <= 0)
            return false;
        if (Duration > 0)
            return true;
        Duration = OriDuration;
        Begin?.Invoke(UseStateType, Strength);
        LaunchNumber--;
        return true;
    }

    public readonly bool Alone() => Duration > 0;

    private readonly bool IsAny(StateType kinds) => (UseStateType & kinds) != 0;
}
