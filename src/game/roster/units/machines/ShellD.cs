namespace Ranvesh.Game.Roster;

/// <summary>Fires twice, then opens its lid and launches something bigger.</summary>
public sealed class ShellD() : ComboUnit(runLength: 2);
