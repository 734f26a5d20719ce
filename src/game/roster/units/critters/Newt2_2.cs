namespace Ranvesh.Game.Roster;

/// <summary>Leaves the field when it has had its say, which counts as no death.</summary>
public sealed class Newt2_2 : UnitControl
{
    public override void Special() => OnHide();
}
