namespace Ranvesh.Game.Battle;

/// <summary>Whether a search keeps the largest value or the smallest.</summary>
public enum SearchHighAndLow
{
    High,
    Low,
}
