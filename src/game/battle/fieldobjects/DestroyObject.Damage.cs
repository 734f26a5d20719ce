/*
 * Carries a hit through to the object's end. The shorter OnDamage forms forward to the virtual
 * five-argument one, which lowers Hp and, once it reaches zero, sets m_Destroy and either plays
 * the death animation or calls OnHide at once. A death animation puts OnHide off by DeathTime, and
 * a battle update action steps the animator meanwhile.
 */
namespace Ranvesh.Game.Battle;

public partial class DestroyObject
{
    private const float DeathTime = 2;

    public virtual bool InvalidDamageType(DamageContent.DamageType type) => false;

    public virtual bool InvalidDamageAction(DamageContent.DamageType type) => true;

    public bool AddSpecialState(SpecialState specialState) => false;

    public void OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        out bool haveDamage,
        SpecialState specialState = default,
        bool criticalStrike = false
    )
    {
        var before = m_Hp;
        OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni: m_UpdateAnimator is not null);
        // Judged by HP, so a hit of 0 or one on a destroyed object reports false, while 8 damage
        // on 5 HP reports true, as Hp stops at 0.
        haveDamage = m_Hp != before;
    }

    public bool OnDamage(int damage, bool playAni) => OnDamage(damage, null, null, playAni);

    public bool OnDamage(int damage, UnitControl? fromUnit, DamageBall? damageBall, bool playAni) =>
        OnDamage(damage, fromUnit, damageBall, criticalStrike: false, playAni);

    /// <summary>Every form of damage ends here. True when this hit has destroyed the object.</summary>
    public virtual bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        if (damage == 0 || m_Destroy)
            return false;
        Hp -= damage;
        if (m_Hp > 0)
        {
            m_UnitHitEffect?.Hit(criticalStrike);
            return false;
        }

        m_Destroy = true;
        if (playAni)
            PlayDeath();
        else
            OnHide();
        return true;
    }

    private void PlayDeath()
    {
        PlayAnimator("Death");
        // Its life's step is over, but the battle steps its fall as it stepped its life, so that a pause holds both.
        var life = Life;
        // The life is captured because Set replaces Life when the pooled object is used again.
        // StepDeath returns true throughout, so the action lasts until this life ends.
        fightMain.AddUpdateAction(() => !life.IsOver && StepDeath());
        Life.After(DeathTime, OnHide);
        m_Collider.Enabled = false;
    }

    private bool StepDeath()
    {
        m_UpdateAnimator?.Step(Time.Delta);
        return true;
    }
}
