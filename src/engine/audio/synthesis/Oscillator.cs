namespace Ranvesh.Engine;

/// <summary>Makes the raw wave of a layer, a sample at a time.</summary>
internal sealed class Oscillator
{
    private const float LowestString = 20;

    private readonly Waveform wave;
    private readonly float fmRatio;
    private readonly float[] wire = [];
    private readonly float stringTuning;
    private uint noise;
    private float cycle;
    private float fmPhase;
    private int stringPosition;
    private float lastOnString;
    private float tuningState;

    public Oscillator(SoundLayer layer, float frequency, int seed)
    {
        wave = layer.Wave;
        fmRatio = layer.FmRatio;
        noise = 0x9E3779B9u * (uint)(seed + 1);
        if (wave != Waveform.Pluck)
            return;

        // Averaging neighbours delays the string by half a sample; an all-pass makes up the fraction that is left.
        var period = Synthesiser.SampleRate / MathF.Max(frequency, LowestString) - 0.5f;
        wire = new float[Math.Max(2, (int)(period - 0.1f))];
        var fraction = period - wire.Length;
        stringTuning = (1 - fraction) / (1 + fraction);
        for (var i = 0; i < wire.Length; i++)
            wire[i] = 1 - 2f * i / wire.Length + 0.3f * Noise();
    }

    /// <summary>The next sample, <paramref name="step"/> cycles after the last.</summary>
    public float Next(float step, float fm)
    {
        cycle = Wrap(cycle + step);
        var phase = cycle;
        if (fm > 0)
        {
            fmPhase = Wrap(fmPhase + step * fmRatio);
            phase = Wrap(phase + fm * MathF.Sin(MathF.Tau * fmPhase) / MathF.Tau);
        }
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Waveform.Saw => Saw(phase, step),
            Waveform.Noise => Noise(),
            _ => Pluck(),
        };
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    // The jump is rounded over the two samples around it, or high notes would alias.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    // A generator of its own keeps rendering from touching the game's random source.
    private float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    private float Pluck()
    {
        var sample = wire[stringPosition];
        var damped = (sample + lastOnString) / 2;
        var tuned = stringTuning * damped + tuningState;
        tuningState = damped - stringTuning * tuned;
        lastOnString = sample;
        wire[stringPosition] = tuned;
        stringPosition = (stringPosition + 1) % wire.Length;
        return sample;
    }
}
