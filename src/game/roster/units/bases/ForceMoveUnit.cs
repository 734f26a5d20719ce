namespace Ranvesh.Game.Roster;

/// <summary>Charges through whatever is in its way, from one Special event of its clip to the next.</summary>
public sealed class ForceMoveUnit : UnitControl
{
    public override void Special() => ForceMove = !ForceMove;

    // Fading out cut the clip short, so the event that ends the charge will never come.
    public override void Enable(bool die)
    {
        ForceMove = false;
        base.Enable(die);
    }
}
