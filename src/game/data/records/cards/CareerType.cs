namespace Ranvesh.Game.Data;

/// <summary>The roles of a unit.</summary>
[Flags]
public enum CareerType
{
    Sprint = 1,
    Tank = 2,
    Remotely = 4,
    HighPower = 8,
    Support = 16,
    Assassin = 32,
    Elite = 64,
    Enemy = 128,
}
