namespace Ranvesh.Game.Battle;

/// <summary>A unit's side. As a filter, <see cref="None"/> means both.</summary>
public enum UnitType
{
    Friendly,
    Enemy,
    None,
}
