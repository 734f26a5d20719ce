namespace Ranvesh.Engine.Tests;

/// <summary>Measures rendered sound.</summary>
internal static class Meter
{
    public static double Decibels(short[] samples) =>
        10 * Math.Log10(samples.Average(sample => (double)sample * sample) / short.MaxValue / short.MaxValue);

    /// <summary>
    /// The longest time, in hundredths of a second, for which a loop stays more than so many dB under its own level,
    /// going round it, since its end runs on into its start.
    /// </summary>
    public static int LongestFall(short[] samples, double depth)
    {
        const int window = Mixer.SampleRate / 100;
        var floor = Decibels(samples) - depth;
        var quiet = samples.Chunk(window).SkipLast(1).Select(stretch => Decibels(stretch) < floor).ToArray();
        var (longest, run) = (0, 0);
        foreach (var isQuiet in quiet.Concat(quiet))
            (longest, run) = isQuiet ? (Math.Max(longest, run + 1), run + 1) : (longest, 0);
        return Math.Min(longest, quiet.Length);
    }

    /// <summary>The differences between neighbouring samples; a click is a large one.</summary>
    public static IEnumerable<float> Jumps(IEnumerable<float> samples) =>
        samples.Zip(samples.Skip(1), (before, after) => Math.Abs(after - before));

    public static IEnumerable<float> Jumps(short[] samples) => Jumps(samples.Select(sample => (float)sample));

    /// <summary>Roughly the frequency around which the sound's energy lies.</summary>
    public static double Brightness(short[] samples)
    {
        double energy = 0;
        double change = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            double jump = samples[i] - samples[i - 1];
            energy += samples[i] * samples[i];
            change += jump * jump;
        }
        return Math.Sqrt(change / energy) * Mixer.SampleRate / Math.Tau;
    }
}
