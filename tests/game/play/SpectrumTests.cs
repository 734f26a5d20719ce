/*
 * Feeds the spectrum analysis pure sine tones, for which the centre and the share of each band can
 * be worked out by hand.
 */
namespace Ranvesh.Game.Tests;

public sealed class SpectrumTests
{
    [Theory]
    [InlineData(new double[] { 100 }, 100, 1, 0)]
    [InlineData(new double[] { 6000 }, 6000, 0, 1)]
    [InlineData(new double[] { 100, 6000 }, 3050, 0.5, 0.5)]
    [InlineData(new double[] { 1000, 3000 }, 2000, 0, 0)]
    public void TonesAreFoundWhereTheyLie(double[] tones, double centre, double low, double high)
    {
        // One second of samples, so a tone of whole hertz ends on a whole cycle. Two tones of 8000
        // stay below 16000, which fits a short.
        var samples = Enumerable
            .Range(0, Mixer.SampleRate)
            .Select(i => (short)tones.Sum(hertz => 8000 * Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate)))
            .ToArray();

        var spectrum = new Spectrum(samples);

        Assert.Equal(centre, spectrum.Centre(), centre * 0.02);
        Assert.Equal(low, spectrum.Share(0, 300), 0.01);
        Assert.Equal(high, spectrum.Share(4000, double.MaxValue), 0.01);
        Assert.Equal(1, spectrum.Share(0, double.MaxValue), 0.0001);
    }
}
