namespace Ranvesh.Game.Battle;

/// <summary>A falling egg that stays on the field where it lands.</summary>
public sealed class Bigegg_DamageBall : DamageBall
{
    public override void HitFloor() => SpecialObject.Spawn("Bigegg", Transform.Position, m_DC);
}
