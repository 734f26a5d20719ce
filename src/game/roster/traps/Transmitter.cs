/*
 * Emission only triggers the clips; the event relayed by m_AT then calls Special, which makes the
 * delivery.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Sends a signal, and its delivery follows.</summary>
public sealed class Transmitter : SceneProjectile
{
    private readonly Animator[] m_Animator = null!;
    private readonly AnimationTrigger m_AT = null!;
    private readonly string m_Start = "Start";

    public override void Init()
    {
        base.Init();
        m_AT.SetAction(Special, null, null, null);
    }

    public override void Emission()
    {
        foreach (var animator in m_Animator)
            animator.SetTrigger(m_Start);
    }

    /// <summary>
    /// Goes to base on purpose: the override would start the clips again and deliver nothing.
    /// </summary>
    public void Special() => base.Emission();
}
