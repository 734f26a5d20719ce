/*
 * Turns a hit on one target into damage for the units that UCForLoop finds on that target's side.
 * Its particles are switched on in Set and off in InGround.
 */
namespace Ranvesh.Game.Battle;

/// <summary>A dropped parcel that hurts the whole side of whoever touches it.</summary>
public sealed class Items : DamageBall
{
    public override void Set(DamageContent dc, string prefabName)
    {
        base.Set(dc, prefabName);
        SwitchParticle(true);
    }

    public override bool HitThere(DamageContent dc, DamageTarget target)
    {
        var attack = dc.Attack;
        fightMain.UCForLoop(
            unit =>
            {
                // The longer overload, which also hands over dc.Control and this ball, is used
                // only when there is an m_SS to pass on.
                if (m_SS.IsNull)
                    unit.OnDamage(attack, true);
                else
                    unit.OnDamage(attack, dc.Control, this, out _, m_SS);
            },
            target.GetUnitType
        );
        return true;
    }

    public override void InGround()
    {
        base.InGround();
        SwitchParticle(false);
    }
}
