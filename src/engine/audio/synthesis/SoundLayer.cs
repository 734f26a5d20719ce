namespace Ranvesh.Engine;

/// <summary>One oscillator with its envelope and filters. Lists of frequencies are glided through over its length.</summary>
public sealed class SoundLayer
{
    public Waveform Wave { get; init; }

    /// <summary>In hertz; in an instrument that plays notes, in multiples of the note's frequency.</summary>
    public List<float> Pitch { get; init; } = [1];

    /// <summary>Its peak, relative to the other layers.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>When it starts. All times are in seconds.</summary>
    public float At { get; init; }

    /// <summary>Left out in an instrument, the layer lasts as long as the note is held, and its release.</summary>
    public float Length { get; init; }

    public float Attack { get; init; } = 0.004f;

    public float Release { get; init; } = 0.02f;

    /// <summary>How it dies away over its length: 0 not at all, 1 evenly, more like something struck.</summary>
    public float Fade { get; init; } = 2;

    /// <summary>It sounds once for each step, shifted by that many semitones.</summary>
    public List<float> Steps { get; init; } = [0];

    /// <summary>The time from one step to the next.</summary>
    public float Every { get; init; } = 0.08f;

    /// <summary>How far the pitch wavers, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far the volume wavers, from 0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>How often vibrato and tremolo waver in a second.</summary>
    public float Rate { get; init; } = 5.5f;

    /// <summary>The depth of frequency modulation, which dies away with the layer.</summary>
    public float Fm { get; init; }

    /// <summary>The modulator's frequency over the pitch: whole numbers sound like reeds, others like metal.</summary>
    public float FmRatio { get; init; } = 1;

    /// <summary>Muffles what lies above, in hertz.</summary>
    public List<float> LowPass { get; init; } = [];

    /// <summary>Keeps only what lies near, in hertz, as a mouth shapes a vowel.</summary>
    public List<float> BandPass { get; init; } = [];

    /// <summary>How narrow the band is.</summary>
    public float Resonance { get; init; } = 1.5f;

    internal float StepLength(float held) => Length > 0 ? Length : held + Release;

    internal float End(float held) => At + (Steps.Count - 1) * Every + StepLength(held);

    internal static void Check(List<SoundLayer> layers, SourceLocation location)
    {
        foreach (var layer in layers)
        {
            if (layer.Pitch.Count == 0 || layer.Steps.Count == 0)
                throw new ContentException(location, "A layer's pitch and steps cannot be empty.");
            if (layer.Pitch.Concat(layer.LowPass).Concat(layer.BandPass).Append(layer.Resonance).Min() <= 0)
                throw new ContentException(location, "A layer's frequencies and resonance must be above zero.");
            if (layer.Attack <= 0 || layer.Release <= 0 || layer.At < 0 || layer.Every < 0 || layer.Fade < 0)
                throw new ContentException(location, "A layer needs an attack and a release, and no negative times.");
        }
    }
}
