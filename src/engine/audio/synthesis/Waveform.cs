namespace Ranvesh.Engine;

/// <summary>The raw material of a <see cref="SoundLayer"/>.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>A plucked string. It keeps the pitch it starts with.</summary>
    Pluck,
}
