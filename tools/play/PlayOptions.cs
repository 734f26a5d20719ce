namespace Ranvesh.Tools;

/// <summary>How the autoplayer plays.</summary>
public enum PlayStyle
{
    /// <summary>Sensibly.</summary>
    Smart,

    /// <summary>Like <see cref="Smart"/>, but it plays no card.</summary>
    Idle,

    /// <summary>Anything, anywhere.</summary>
    Monkey,
}

/// <summary>One run of the autoplayer. The same options give the same run.</summary>
public sealed record PlayOptions(int Seed, PlayStyle Style = PlayStyle.Smart)
{
    public DifficultyLevel Difficulty { get; init; } = DifficultyLevel.General;

    /// <summary>A folder for pictures of the way. Without one, only a failure is pictured, in the temporary folder.</summary>
    public string? Shots { get; init; }
}
