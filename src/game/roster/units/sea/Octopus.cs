namespace Ranvesh.Game.Roster;

/// <summary>Pays for its ink with its own HP.</summary>
public sealed class Octopus : UnitControl
{
    public override void Special() => OnDamage(1, playAni: true);
}
