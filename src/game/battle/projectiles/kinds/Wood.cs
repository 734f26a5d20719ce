/*
 * Ties speed to the animation, which it steps itself: the multiplier is 1.5 until the animator is
 * in the loop state, then 1.
 */
namespace Ranvesh.Game.Battle;

/// <summary>A log that is thrown fast and then rolls on more slowly.</summary>
public sealed class Wood : DamageBall
{
    private const string AniClip = "Base Layer.Wood_Loop";
    private const string Exit = "Exit";
    private const float ThrownSpeed = 1.5f;

    private readonly Animator m_Animator = null!;

    public override void OnUpdate()
    {
        // Set ahead of the base update so that this frame already runs with the right multiplier.
        m_MoveSpeedMultiple = m_Animator.CurrentState().FullName == AniClip ? 1 : ThrownSpeed;
        base.OnUpdate();
        if (!IsShutDown)
            m_Animator.Step(Time.Delta);
    }

    public override void OnHide()
    {
        m_Animator.SetTrigger(Exit);
        base.OnHide();
    }
}
