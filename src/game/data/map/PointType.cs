namespace Ranvesh.Game.Data;

/// <summary>Where a node lies on the way across its map.</summary>
public enum PointType
{
    Start,
    Normal,
    End,
}
