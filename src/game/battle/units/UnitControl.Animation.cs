/*
 * Plays a unit's animations and reads back from the animator what the unit is doing. The names in
 * AniType serve both as the animator's parameters and, behind a layer prefix, as its states, so
 * the two must agree. UpdateAniState turns the states of the layer in use into m_Status, which
 * IsIdle and its like read, so they are as fresh as its last call.
 */
namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    /// <summary>The animator bool that hands a unit with two looks over to its second layer.</summary>
    private const string SecondLook = "SecondLook";

    /// <summary>
    /// Indexed by AniType, whose values must therefore run from 0 without gaps, with Count last to
    /// be cut off here.
    /// </summary>
    private static readonly string[] AniNames = Enum.GetNames<AniType>()[..(int)AniType.Count];
    private static readonly string[][] m_LayerStatus = [StateNames("Base Layer."), StateNames("Base Layer 0.")];

    protected Status m_Status;

    /// <summary>The animator's parameters and states.</summary>
    public enum AniType
    {
        Walk,
        Attack1,
        Attack2,
        Attack3,
        Attack4,
        Special,
        Death,
        Reset,
        Count,
    }

    public bool IsIdle => m_Status == Status.Idle;
    public bool IsAttack => m_Status == Status.Attack;
    public bool IsMove => m_Status == Status.Move;
    public bool IsDeath => m_Status == Status.Death;

    /// <summary>1 while the unit shows its second look.</summary>
    public virtual int AniLayerIndex => 0;

    public IReadOnlyList<string> LayerStatus => m_LayerStatus[AniLayerIndex];

    public void AniPlay(string name) => m_Animator.SetTrigger(name);

    public void AniPlay(string name, bool value) => m_Animator.SetBool(name, value);

    public void AniPlay(AniType type) => AniPlay(AniNames[(int)type]);

    public void AniPlay(AniType type, bool value) => AniPlay(AniNames[(int)type], value);

    public void UpdateAniState()
    {
        if (m_Killed)
            return;
        var layer = AniLayerIndex;
        if (m_Animator.LayerCount > 1)
            AniPlay(SecondLook, layer == 1);
        var next = m_Animator.NextState(layer);
        var current = TypeOf(m_Animator.CurrentState(layer));
        // An attack counts from the moment it starts to blend in: Walk going over to Attack1 is
        // Attack, not Move. Walk going over to Death is Idle until Death is the current state, and
        // Special is Idle too.
        m_Status =
            current == AniType.Walk && next is null ? Status.Move
            : IsAnAttack(current) || IsAnAttack(TypeOf(next)) ? Status.Attack
            : current == AniType.Death ? Status.Death
            : Status.Idle;
    }

    private static string[] StateNames(string prefix) => [.. AniNames.Select(name => prefix + name)];

    private static bool IsAnAttack(AniType? type) => type is >= AniType.Attack1 and <= AniType.Attack4;

    /// <summary>
    /// A state that is not named in the layer in use gives null, which UpdateAniState takes as no
    /// attack, walk or death.
    /// </summary>
    private AniType? TypeOf(AnimatorState? state) =>
        state is not null && Array.IndexOf(m_LayerStatus[AniLayerIndex], state.FullName) is >= 0 and var index
            ? (AniType)index
            : null;
}
