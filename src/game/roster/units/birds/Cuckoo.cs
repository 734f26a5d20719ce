namespace Ranvesh.Game.Roster;

/// <summary>Springs back after each peck.</summary>
public sealed class Cuckoo : UnitControl
{
    private const float SpringForce = 200;

    public override void Special() => Knock(-Direction * SpringForce);
}
