namespace Ranvesh.Game.Roster;

/// <summary>Pecks twice, then kicks.</summary>
public sealed class Ostrich() : ComboUnit(runLength: 2);
