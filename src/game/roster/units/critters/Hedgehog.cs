namespace Ranvesh.Game.Roster;

/// <summary>Trundles past every rival, straight for the fortress.</summary>
public sealed class Hedgehog : UnitControl
{
    public override MaskType UseMaskType => MaskType.OnlyFortress;
}
