namespace Ranvesh.Game.Data;

/// <summary>How hard a run is.</summary>
public enum DifficultyLevel
{
    Simple,
    General,
    Difficult,
}
