namespace Ranvesh.Game.Data;

/// <summary>The kind of a card. The names are also the folders of the icons.</summary>
public enum CardType
{
    Unit,
    Effect,
}
