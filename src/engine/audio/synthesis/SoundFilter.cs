/*
 * Splits its input into a low-pass and a band-pass output; Tune must come before the first Next,
 * and can be repeated mid-sound because it changes only the coefficients, not the two states.
 */
namespace Ranvesh.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct SoundFilter(float resonance)
{
    private const float HighestFrequency = Synthesiser.SampleRate * 0.45f;

    private float gain;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float frequency)
    {
        // The tangent shoots up towards half the sample rate, so the frequency is capped below
        // that.
        gain = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestFrequency) / Synthesiser.SampleRate);
        scale = 1 / (1 + gain * (gain + 1 / resonance));
    }

    public (float Low, float Band) Next(float input)
    {
        var band = scale * (bandState + gain * (input - lowState));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
