namespace Ranvesh.Game.Roster;

/// <summary>A dog like any other, only faster.</summary>
public sealed class Corgi : DogBreed;
