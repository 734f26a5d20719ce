namespace Ranvesh.Engine;

/// <summary>A run of bars in a <see cref="Tune"/>.</summary>
public sealed class TuneSection
{
    /// <summary>One chord to a bar, such as "C Am F G7"; "F>G" shares a bar between two.</summary>
    public string Chords { get; init; } = "";

    /// <summary>The pattern of each player who takes part. Short patterns repeat.</summary>
    public Dictionary<string, string> Play { get; init; } = [];
}
