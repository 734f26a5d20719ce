namespace Ranvesh.Game.Data;

/// <summary>The kind of a map event.</summary>
public enum EventContent
{
    Battle,
    Shop,
    Chance,
    None,
}
