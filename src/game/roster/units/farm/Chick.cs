namespace Ranvesh.Game.Roster;

/// <summary>Too small to dent a fortress.</summary>
public sealed class Chick : UnitControl
{
    public override int FortressDamage => 0;
    public override bool DeathBlack => false;
}
