namespace Ranvesh.Game.Data;

/// <summary>Whether a deck may hold more than one copy of a card.</summary>
public enum Plural
{
    Single,
    Multiple,
}
