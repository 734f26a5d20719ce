namespace Ranvesh.Game.Battle;

/// <summary>Heals a hurt unit of its own side by its attack.</summary>
public sealed class Egg : DamageBall
{
    public override bool HitHere(DamageContent dc, DamageTarget target) =>
        target is UnitControl unit && unit.OnRecovery(m_DC.Attack);
}
