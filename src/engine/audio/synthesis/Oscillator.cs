namespace Ranvesh.Engine;

/// <summary>Makes the raw wave of a layer, a sample at a time.</summary>
internal sealed class Oscillator
{
    private const float LowestString = 20;

    private readonly Waveform _wave;
    private readonly float _fmRatio;
    private readonly float[] _string = [];
    private readonly float _stringTuning;
    private uint _noise;
    private float _phase;
    private float _fmPhase;
    private int _stringPosition;
    private float _lastOnString;
    private float _tuningState;

    public Oscillator(SoundLayer layer, float frequency, int seed)
    {
        _wave = layer.Wave;
        _fmRatio = layer.FmRatio;
        _noise = 0x9E3779B9u * (uint)(seed + 1);
        if (_wave != Waveform.Pluck)
            return;

        // Averaging neighbours delays the string by half a sample; an all-pass makes up the fraction that is left.
        var period = Synthesiser.SampleRate / MathF.Max(frequency, LowestString) - 0.5f;
        _string = new float[Math.Max(2, (int)(period - 0.1f))];
        var fraction = period - _string.Length;
        _stringTuning = (1 - fraction) / (1 + fraction);
        for (var i = 0; i < _string.Length; i++)
            _string[i] = 1 - 2f * i / _string.Length + 0.3f * Noise();
    }

    /// <summary>The next sample, <paramref name="step"/> cycles after the last.</summary>
    public float Next(float step, float fm)
    {
        _phase = Wrap(_phase + step);
        var phase = _phase;
        if (fm > 0)
        {
            _fmPhase = Wrap(_fmPhase + step * _fmRatio);
            phase = Wrap(phase + fm * MathF.Sin(MathF.Tau * _fmPhase) / MathF.Tau);
        }
        return _wave switch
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
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }

    private float Pluck()
    {
        var sample = _string[_stringPosition];
        var damped = (sample + _lastOnString) / 2;
        var tuned = _stringTuning * damped + _tuningState;
        _tuningState = damped - _stringTuning * tuned;
        _lastOnString = sample;
        _string[_stringPosition] = tuned;
        _stringPosition = (_stringPosition + 1) % _string.Length;
        return sample;
    }
}
