namespace Ranvesh.Game.Roster;

/// <summary>Hits the fortress harder than others do.</summary>
public sealed class Sunfish : UnitControl
{
    private const int RamBonus = 2;

    public override int FortressDamage => base.FortressDamage + RamBonus;
}
