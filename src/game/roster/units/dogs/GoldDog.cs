/*
 * Each projectile raises m_NowSize by 0.1 and brings HP through GrowTo, until the size reaches 2.
 * From then on IsFull stops the growth and changes the answer that InvalidDamageType gives for
 * projectiles.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Swallows projectiles and grows with each, until it is twice its size.</summary>
public sealed class GoldDog : DogBreed
{
    private const float m_MaxSize = 2;
    private const float SizePerCatch = 0.1f;

    private float m_NowSize = 1;

    private bool IsFull => m_NowSize >= m_MaxSize;

    /// <summary>
    /// For a full dog, projectiles get false whatever the base says; other types still follow the
    /// base.
    /// </summary>
    public override bool InvalidDamageType(DamageContent.DamageType type) =>
        !(type == DamageContent.DamageType.Projectile && IsFull) && base.InvalidDamageType(type);

    public override bool InvalidDamageAction(DamageContent.DamageType type)
    {
        if (type != DamageContent.DamageType.Projectile)
            return false;
        if (!IsFull)
            GrowTo(m_NowSize += SizePerCatch, then: GainHp);
        return true;
    }

    public override void OnHide()
    {
        m_NowSize = 1;
        base.OnHide();
    }
}
