namespace Ranvesh.Tools;

/// <summary>
/// Where a loop falls far under its own level: the level of each hundredth of a second, around the loop, since its end
/// runs on into its start.
/// </summary>
public sealed class Breaths
{
    public const double Depth = 15;
    private const int Window = Mixer.SampleRate / 100;

    public Breaths(ReadOnlySpan<short> samples, double level)
    {
        var levels = new double[samples.Length / Window];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = Level(samples.Slice(i * Window, Window)) - level;
        Deepest = levels.Min();

        // The longest run of quiet windows, counted from a loud one, so that a run across the seam is whole.
        var from = Array.FindIndex(levels, each => each >= -Depth);
        var run = 0;
        for (var step = 1; from >= 0 && step <= levels.Length; step++)
        {
            run = levels[(from + step) % levels.Length] < -Depth ? run + 1 : 0;
            Longest = Math.Max(Longest, run * 10);
            Count += run == 1 ? 1 : 0;
        }
    }

    /// <summary>Milliseconds.</summary>
    public int Longest { get; }

    /// <summary>Stretches of any length that fall so deep.</summary>
    public int Count { get; }

    /// <summary>The quietest hundredth of a second against the level, in dB.</summary>
    public double Deepest { get; }

    private static double Level(ReadOnlySpan<short> samples)
    {
        var energy = 0d;
        foreach (var sample in samples)
            energy += (double)sample * sample;
        return 10 * Math.Log10(Math.Max(energy / samples.Length, 1) / short.MaxValue / short.MaxValue);
    }
}
