/*
 * On its animation's Special event, knocks the grounded rivals within Reach towards itself.
 */
namespace Ranvesh.Game.Battle;

/// <summary>Pulls in the rivals that stand near it on its route.</summary>
public sealed class Blackhole : SpecialObject
{
    private const float Reach = 2.2f;
    private const float Lift = 0.8f;
    private const float Strength = 100;

    public override void Special()
    {
        fightMain.UCForLoop(Pull, m_DC.Type.Rival(), m_DC.UseRoute);
        Audio("randomize_6");
    }

    private void Pull(UnitControl unit)
    {
        var toHole = Transform.Position - unit.Transform.Position;
        // The push grows with distance: a unit 2 units to the side gets 200 sideways and 80
        // upwards.
        if (unit.IsGround && toHole.Length() <= Reach)
            unit.Knock((toHole + Vector3.UnitY * Lift) * Strength);
    }
}
