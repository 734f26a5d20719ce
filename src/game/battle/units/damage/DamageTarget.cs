namespace Ranvesh.Game.Battle;

/// <summary>Anything that can be hit: a unit, or a field object that can be broken.</summary>
public interface DamageTarget
{
    Transform transform { get; }
    UnitType GetUnitType { get; }
    int Hp { get; }

    /// <summary>Whether the target ignores this kind of damage.</summary>
    bool InvalidDamageType(DamageContent.DamageType type);

    /// <summary>What a hit of an ignored kind returns to the ball.</summary>
    bool InvalidDamageAction(DamageContent.DamageType type);

    /// <summary>False when the state is refused.</summary>
    bool AddSpecialState(SpecialState specialState);

    /// <summary>A ball's hit, which may carry a state; <paramref name="haveDamage"/> says whether it did anything.</summary>
    void OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        out bool haveDamage,
        SpecialState specialState = default,
        bool criticalStrike = false
    );

    /// <summary>True when the target is dead.</summary>
    bool OnDamage(int damage, UnitControl? fromUnit, DamageBall? damageBall, bool criticalStrike, bool playAni);

    bool OnDamage(int damage, UnitControl? fromUnit, DamageBall? damageBall, bool playAni) =>
        OnDamage(damage, fromUnit, damageBall, false, playAni);

    bool OnDamage(int damage, bool playAni) => OnDamage(damage, null, null, false, playAni);
}
