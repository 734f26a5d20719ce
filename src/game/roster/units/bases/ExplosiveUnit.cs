namespace Ranvesh.Game.Roster;

/// <summary>Is gone at its clip's Special event, which counts as its death.</summary>
public sealed class ExplosiveUnit : UnitControl
{
    public override void Special() => LeaveTheField();
}
