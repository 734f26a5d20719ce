namespace Ranvesh.Engine;

/// <summary>The finishing touches that every rendered sound gets.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.7f;
    private const float Silence = 1e-9f;

    /// <summary>The ear judges loudness over about a tenth of a second.</summary>
    private const int Moment = Synthesiser.SampleRate / 10;
    private const int FadeSamples = Synthesiser.SampleRate / 100;

    /// <summary>Puts the corner of the rumble filter near 30 Hz.</summary>
    private const float RumbleFollowing = 0.004f;

    /// <summary>Never quite zero, so that it can be divided by.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = Silence;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static void RemoveRumble(float[] samples)
    {
        var rumble = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            rumble += (samples[i] - rumble) * RumbleFollowing;
            samples[i] -= rumble;
        }
    }

    public static void FadeEnd(float[] samples)
    {
        for (var i = 0; i < Math.Min(FadeSamples, samples.Length); i++)
            samples[^(i + 1)] *= (float)i / FadeSamples;
    }

    /// <summary>Lays what rings on past the loop's end over its start, so that there is no seam.</summary>
    public static Span<float> FoldIntoLoop(float[] samples, int length)
    {
        var loop = samples.AsSpan(0, length);
        for (var start = length; start < samples.Length; start += length)
            Synthesiser.Add(samples.AsSpan(start), 1, loop);
        return loop;
    }

    /// <summary>Brings the loudest moment to the given decibels, or as near as the peak allows.</summary>
    public static short[] Level(ReadOnlySpan<float> samples, float loudness)
    {
        var wanted = MathF.Pow(10, loudness / 20) / MathF.Max(LoudestMoment(samples), Silence);
        var gain = MathF.Min(wanted, Ceiling / Peak(samples)) * short.MaxValue;
        var levelled = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            levelled[i] = (short)(samples[i] * gain);
        return levelled;
    }

    private static float LoudestMoment(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        double most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < Moment ? 0 : samples[i - Moment];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / Moment);
    }
}
