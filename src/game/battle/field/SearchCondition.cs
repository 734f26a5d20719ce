namespace Ranvesh.Game.Battle;

/// <summary>What a search among the units compares.</summary>
public enum SearchCondition
{
    Hp,
    Atk,
    Spd,
    HpProportion,
    Distance,
}
