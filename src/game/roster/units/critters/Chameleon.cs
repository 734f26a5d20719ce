/*
 * The first contact plays Attack1 and sets m_Trigger, which lets OnUpdate run the countdown of 3.
 * Further contacts only make it walk, until the countdown runs out and Attack1 plays again.
 * Special switches the camouflage on and off, and with it the mask and the animation layer.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Lashes out, sneaks on in camouflage, and lashes out once more as it reappears.</summary>
public sealed class Chameleon : UnitControl
{
    private const float m_OriTime = 3;

    private readonly Countdown m_Time = new(m_OriTime);
    private bool m_Trigger;
    private bool m_InEffect;

    public override MaskType UseMaskType => m_InEffect ? MaskType.OnlyFortress : base.UseMaskType;

    public override int AniLayerIndex => m_InEffect ? 1 : 0;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_Trigger && m_Time.RunsOut(DeltaTime))
            AniPlay(AniType.Attack1);
    }

    public override void Special()
    {
        // The flag has to flip before SetLayerMask, because UseMaskType is chosen by it.
        m_InEffect = !m_InEffect;
        SetLayerMask();
        ObjLayer(neutral: m_InEffect);
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Trigger = m_InEffect = false;
        m_Time.Reset();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (m_Trigger)
            AniPlay(AniType.Walk, false);
        else
            AniPlay(AniType.Attack1);
        m_Trigger = true;
    }
}
