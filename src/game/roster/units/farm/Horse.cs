namespace Ranvesh.Game.Roster;

/// <summary>Gallops past every rival, straight for the fortress.</summary>
public sealed class Horse : UnitControl
{
    public override MaskType UseMaskType => MaskType.OnlyFortress;
}
