namespace Ranvesh.Game.Roster;

/// <summary>Hops past every rival, straight for the fortress.</summary>
public sealed class Frog : UnitControl
{
    public override MaskType UseMaskType => MaskType.OnlyFortress;
}
