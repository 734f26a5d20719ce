namespace Ranvesh.Tools;

/// <summary>How the autoplayer plays.</summary>
public enum PlayStyle
{
    /// <summary>Sensibly.</summary>
    Smart,

    /// <summary>Like <see cref="Smart"/>, but it plays no card, save those that the tutorial's lines ask for.</summary>
    Idle,

    /// <summary>Anything, anywhere.</summary>
    Monkey,
}

/// <summary>When the autoplayer taps a speech bubble away.</summary>
public enum BubbleHabit
{
    AtOnce,

    /// <summary>After some seconds, playing on meanwhile.</summary>
    Late,

    /// <summary>Only those that have no countdown.</summary>
    Never,
}

/// <summary>One run of the autoplayer. The same options give the same run.</summary>
public sealed record PlayOptions(int Seed, PlayStyle Style = PlayStyle.Smart)
{
    public DifficultyLevel Difficulty { get; init; } = DifficultyLevel.General;

    /// <summary>Whether to accept the tutorial when the map offers it.</summary>
    public bool Tutorial { get; init; }
    public BubbleHabit Bubbles { get; init; }

    /// <summary>Whether to pull the plug at random moments and hold the restarted game to what the player had.</summary>
    public bool Quits { get; init; }

    /// <summary>A folder for pictures of the way, failures among them.</summary>
    public string? Shots { get; init; }

    /// <summary>
    /// Without <see cref="Shots"/>, the folder for the picture of a failure, which the runs of one set share; without
    /// either, a run that fails makes a folder of its own.
    /// </summary>
    public string? Failures { get; init; }
}
