namespace Ranvesh.Game.Battle;

/// <summary>Who fights whom.</summary>
public static class Sides
{
    /// <summary>The other side. What belongs to neither side counts as the player's rival.</summary>
    public static UnitType Rival(this UnitType side) => side == UnitType.Friendly ? UnitType.Enemy : UnitType.Friendly;
}
