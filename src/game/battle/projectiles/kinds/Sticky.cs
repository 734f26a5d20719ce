namespace Ranvesh.Game.Battle;

/// <summary>Leaves a puddle of glue where it lands.</summary>
public sealed class Sticky : DamageBall
{
    public override void HitFloor() => SpecialObject.Spawn("Sticky", Transform.Position, m_DC);
}
