namespace Ranvesh.Game.Roster;

/// <summary>While it attacks, pricks whoever strikes it with anything but a shot.</summary>
public sealed class Urchin : UnitControl
{
    private const int Thorns = 1;

    public override bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        if (IsAttack && damageBall is { GetDamageType: not DamageContent.DamageType.Projectile })
            fromUnit?.OnDamage(Thorns, playAni: true);
        return base.OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni);
    }
}
