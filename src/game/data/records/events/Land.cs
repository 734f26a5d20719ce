namespace Ranvesh.Game.Data;

/// <summary>The lands that the maps lie in, as the picture of a chance event shows them.</summary>
[Flags]
public enum Land
{
    None = 0,
    Meadow = 1,
    Shore = 2,
    Jungle = 4,
    Snow = 8,
    City = 16,
    Moon = 32,

    /// <summary>Out in the open, before the machines' cities.</summary>
    Earth = Meadow | Shore | Jungle | Snow,

    /// <summary>A night sky, or a room that could be anywhere.</summary>
    Everywhere = Earth | City | Moon,
}
