namespace Ranvesh.Game.Data;

/// <summary>A card's rarity, which follows from its cost.</summary>
public enum Rank
{
    Bronze,
    Silver,
    Gold,
    Platinum,
    Count,
}
