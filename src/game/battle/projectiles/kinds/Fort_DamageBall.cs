namespace Ranvesh.Game.Battle;

/// <summary>A falling turret that sets itself up where it lands.</summary>
public sealed class Fort_DamageBall : DamageBall
{
    public override void HitFloor() => SpecialObject.Spawn("Fort", Transform.Position, m_DC);
}
