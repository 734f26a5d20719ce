/*
 * Adds up the power in overlapping stretches of sound once, in the constructor, so that later
 * queries only read the totals. Each stretch is faded at both ends, put through a Fourier
 * transform and summed bin by bin. The queries divide by the total energy, so overall loudness
 * cancels out.
 */
using System.Numerics;

namespace Ranvesh.Tools;

/// <summary>How a rendered sound's energy is shared among frequencies, summed over windowed stretches of it.</summary>
public sealed class Spectrum
{
    /// <summary>
    /// Must stay a power of two, because Transform halves and doubles its way through the array.
    /// </summary>
    private const int Size = 4096;
    private const double BinWidth = (double)Mixer.SampleRate / Size;

    /// <summary>
    /// Real input gives a mirrored upper half, so the lower bins are enough.
    /// </summary>
    private readonly double[] energy = new double[Size / 2];

    public Spectrum(ReadOnlySpan<short> samples)
    {
        var window = Enumerable.Range(0, Size).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / Size)).ToArray();
        var frame = new Complex[Size];

        // A short effect still gets one whole stretch, padded with silence.
        for (var start = 0; start == 0 || start + Size <= samples.Length; start += Size / 2)
        {
            for (var i = 0; i < Size; i++)
                frame[i] = start + i < samples.Length ? samples[start + i] * window[i] : 0;
            Transform(frame);
            for (var bin = 0; bin < energy.Length; bin++)
                energy[bin] += frame[bin].Magnitude * frame[bin].Magnitude;
        }
    }

    private double Total => energy.Sum();

    /// <summary>From 0 to 1.</summary>
    public double Share(double fromHertz, double toHertz)
    {
        var part = 0d;
        // The upper bound is excluded, so adjoining ranges never count a bin twice.
        for (var bin = 0; bin < energy.Length; bin++)
            if (bin * BinWidth >= fromHertz && bin * BinWidth < toHertz)
                part += energy[bin];
        // Silence gives 0 here, not NaN from dividing zero by zero.
        return part / Math.Max(Total, double.Epsilon);
    }

    /// <summary>The frequency that the energy balances on, in hertz.</summary>
    public double Centre() =>
        energy.Select((part, bin) => part * bin * BinWidth).Sum() / Math.Max(Total, double.Epsilon);

    // In place, radix two.
    private static void Transform(Complex[] data)
    {
        // Puts entries in bit-reversed order by counting j upwards from its top bit: for 8
        // entries, j runs 4, 2, 6, 1. Swapping only when i < j keeps a pair from being swapped
        // back.
        for (int i = 1, j = 0; i < data.Length; i++)
        {
            var bit = data.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }
        // Merges neighbouring transforms of half the length into one, until a single one spans the
        // array.
        for (var length = 2; length <= data.Length; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var start = 0; start < data.Length; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (data[start + k], data[start + k + length / 2] * w);
                    (data[start + k], data[start + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
