/*
 * Lets the animation drive the hit: OnUpdate steps the animator by hand, and Set gives the trigger
 * Attack, which casts the ray, and End, which hides the jet.
 */
namespace Ranvesh.Game.Battle;

/// <summary>A jet of water that hits, and ends, when its animation says so.</summary>
public sealed class Whale_Water : DamageBall
{
    private readonly Animator m_Animator = null!;
    private readonly AnimationTrigger m_AT = null!;
    private float m_PosX;

    public override void Init()
    {
        base.Init();
        m_PosX = m_AT.Transform.LocalPosition.X;
    }

    public override void SetSpriteFlip(Flip flip, bool set)
    {
        base.SetSpriteFlip(flip, set);
        // Works from the X stored in Init, not the current one, so repeating a flip changes
        // nothing: 0.4 becomes -0.4 and stays there until the flip is cleared.
        m_AT.Transform.LocalPosition = m_AT.Transform.LocalPosition.WithX(set ? -m_PosX : m_PosX);
    }

    public override void Set(DamageContent dc, string prefabName)
    {
        base.Set(dc, prefabName);
        m_AT.SetAction(Attack, End, null, null);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsShutDown)
            m_Animator.Step(Time.Delta);
    }

    public void Attack() => Raycast();

    public void End(float t) => OnHide();
}
