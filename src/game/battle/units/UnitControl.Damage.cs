using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private const int EliteDamageCap = 3;
    private const int BounceDamage = 1;

    protected int m_Shield;
    protected int m_ShieldMax;
    private bool m_PassingOnDamage;

    public bool HaveShield => m_Shield > 0;
    public int Shield => m_Shield;
    public int ShieldMax => m_ShieldMax;

    protected DamageContent.DamageType m_InvalidDamageType;

    /// <summary>Whether the unit ignores this kind of damage.</summary>
    public virtual bool InvalidDamageType(DamageContent.DamageType type) => (type & m_InvalidDamageType) != 0;

    /// <summary>Answers a hit of an ignored kind; true makes it count all the same, which uses up the ball.</summary>
    public virtual bool InvalidDamageAction(DamageContent.DamageType type) => false;

    public void OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        out bool haveDamage,
        SpecialState specialState = default,
        bool criticalStrike = false
    )
    {
        haveDamage = false;
        if (IsDeath || Hp == 0)
            return;
        var (hp, shielded, life) = (Hp, damage > 0 && HaveShield, Life);
        OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni: true);
        haveDamage = shielded || Hp != hp || HaveSpecialState(StateType.Aegis);
        // A unit that the hit sent back to the pool must not take the state into its next life.
        if (!specialState.IsNull && !life.IsOver)
            haveDamage |= AddSpecialState(specialState);
    }

    public bool OnDamage(int damage, bool playAni) => OnDamage(damage, null, null, false, playAni);

    public bool OnDamage(int damage, UnitControl? fromUnit, bool playAni) =>
        OnDamage(damage, fromUnit, null, false, playAni);

    public bool OnDamage(int damage, UnitControl? fromUnit, DamageBall? damageBall, bool playAni) =>
        OnDamage(damage, fromUnit, damageBall, false, playAni);

    /// <summary>Where every hit ends up. True when the unit is dead, even if it was before.</summary>
    public virtual bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        if (IsOutOfTheFight)
            return true;
        if (damage == 0 || HaveSpecialState(StateType.Invincible) || ShieldTakes(ref damage))
            return false;
        if (HaveSpecialState(StateType.Bounce))
            fromUnit?.OnDamage(BounceDamage, playAni: true);
        if (ProtectorTakes(ref damage))
            return false;
        // The attacker or the protector may just have died with a bang that killed this unit too.
        if (IsOutOfTheFight)
            return true;
        if (HaveSpecialState(StateType.DamageMarker, out var marker))
            damage += marker.Points;

        Hp -= EliteDefense(damage);
        if (Hp == 0)
        {
            Die(fromUnit, playAni);
            return true;
        }
        m_UnitHitEffect.Hit(criticalStrike);
        UpdateUIValue();
        return false;
    }

    public int EliteDefense(int damage) => HaveCareerType(CareerType.Elite) ? Math.Min(damage, EliteDamageCap) : damage;

    /// <summary>The shield took a whole hit and still stands.</summary>
    public virtual void HitShield() => PlaySfx("Shield");

    /// <summary>False when there was nothing to heal.</summary>
    public bool OnRecovery(int recovery)
    {
        if (Hp == MaxHp)
            return false;
        Hp += recovery;
        if (!HaveSpecialState(StateType.Shield))
        {
            if (Hp == MaxHp)
                HpDisplayHide();
            else
                UpdateUIValue();
        }
        Audio("Coins (17)");
        PlaySfx("Recovery");
        return true;
    }

    /// <summary>Raises the maximum, and heals the unit up to it.</summary>
    public void AddMaxHp(int hp) => m_Unit.SetNewHp(MaxHp + hp);

    /// <summary>One more point of HP and of its maximum, shown on the bar.</summary>
    protected void GainHp()
    {
        MaxHp++;
        UpdateUIValue();
    }

    /// <summary>True when nothing of the damage is left.</summary>
    private bool ShieldTakes(ref int damage)
    {
        if (!HaveShield)
            return false;
        m_Shield -= damage;
        if (HaveShield)
        {
            HitShield();
            UpdateUIValue();
            return true;
        }
        damage = -m_Shield;
        RemoveSpecialState(StateType.Shield);
        return damage == 0;
    }

    /// <summary>True when nothing of the damage is left. Two units that protect each other pass a hit on only once.</summary>
    private bool ProtectorTakes(ref int damage)
    {
        if (!HaveSpecialState(StateType.Aegis, out var aegis) || aegis.Giver is { m_PassingOnDamage: true })
            return false;
        var left = damage;
        if (aegis.Giver is { } protector)
        {
            left -= protector.Hp + protector.Shield;
            m_PassingOnDamage = true;
            var fell = protector.OnDamage(damage, playAni: true);
            m_PassingOnDamage = false;
            if (!fell)
                return true;
        }
        RemoveSpecialState(StateType.Aegis);
        if (left > 0)
            damage = left;
        return left == 0;
    }
}
