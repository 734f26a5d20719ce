namespace Ranvesh.Game.Roster;

/// <summary>Has a bite to eat between blows.</summary>
public sealed class Pig : UnitControl
{
    private const int Snack = 2;

    public override void Special() => OnRecovery(Snack);
}
