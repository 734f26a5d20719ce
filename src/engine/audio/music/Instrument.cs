namespace Ranvesh.Engine;

/// <summary>The layers that sound for each note of a tune, or for each hit of a drum.</summary>
public sealed class Instrument : Resource
{
    public List<SoundLayer> Layers { get; init; } = [];

    /// <summary>How loud it is in a band, relative to other instruments.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Where it plays the chords that a pattern refers to; middle C begins octave 4.</summary>
    public int Octave { get; init; } = 4;

    internal void Check()
    {
        if (Layers.Count == 0)
            throw new ContentException(Location, "An instrument needs layers.");
        SoundLayer.Check(Layers, Location);
    }
}
