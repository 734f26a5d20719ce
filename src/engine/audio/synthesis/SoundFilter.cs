namespace Ranvesh.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct SoundFilter(float resonance)
{
    private const float HighestFrequency = Synthesiser.SampleRate * 0.45f;

    private float _gain;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float frequency)
    {
        _gain = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestFrequency) / Synthesiser.SampleRate);
        _scale = 1 / (1 + _gain * (_gain + 1 / resonance));
    }

    public (float Low, float Band) Next(float input)
    {
        var band = _scale * (_bandState + _gain * (input - _lowState));
        var low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band);
    }
}
