namespace Ranvesh.Engine;

/// <summary>A piece of music that loops: named patterns of notes, handed to a band section by section.</summary>
public sealed class Tune
{
    /// <summary>Beats in a minute.</summary>
    public float Tempo { get; init; } = 120;

    /// <summary>Beats in a bar.</summary>
    public int Beats { get; init; } = 4;

    /// <summary>How late the second half of each beat comes, in beats; a sixth is a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>The players, by the names that the sections call them.</summary>
    public Dictionary<string, Instrument> Band { get; init; } = [];

    /// <summary>Lines of music by name, written as <see cref="Notation"/> describes.</summary>
    public Dictionary<string, string> Patterns { get; init; } = [];

    public List<TuneSection> Sections { get; init; } = [];
}
