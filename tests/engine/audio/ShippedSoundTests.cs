/*
 * Renders the sounds in the real content folder and holds them to limits on loudness, length and
 * smoothness. CheckAll loads a folder, applies the limits on peak and brightness that effects and
 * tunes share, and then calls the check that the test passes in for its own kind.
 */
namespace Ranvesh.Engine.Tests;

public sealed class ShippedSoundTests : IDisposable
{
    /// <summary>
    /// Static, so that the content is read once, though xUnit makes a new instance of the class for
    /// each case.
    /// </summary>
    private static readonly ContentLibrary Content = ContentLibrary.Read(SourceTree.ContentFolder);

    private readonly HeadlessHost host = new(Content);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Sounds/SE/")]
    [InlineData("Sounds/UI/")]
    public void EffectsAreShortAndSoftAndHaveNoClickAtEitherEnd(string folder) =>
        CheckAll(
            folder,
            (sound, samples) =>
            {
                Assert.InRange(sound.Length, 0.02f, 3);
                Assert.InRange(Meter.Decibels(samples), -36, -20);
                // An effect may start at up to about one per cent of full scale, but has to end on
                // exactly zero.
                Assert.InRange(samples[0], -300, 300);
                Assert.Equal(0, samples[^1]);
            }
        );

    [Fact]
    public void TunesAreLongAndEvenAndLoopWithoutASeam() =>
        CheckAll(
            "Sounds/BGM/",
            (sound, samples) =>
            {
                Assert.InRange(sound.Length, 45, 120);
                // The last stretch may be shorter than four seconds and is left out: a tune of 45
                // seconds is judged by its first 44.
                var stretches = samples.Chunk(4 * Mixer.SampleRate).SkipLast(1);
                Assert.All(stretches, stretch => Assert.InRange(Meter.Decibels(stretch), -35, -23));

                // Music that breathes as a whole sounds as if it stuttered.
                Assert.InRange(Meter.LongestFall(samples, depth: 15), 0, 15);

                // A loop that falls quiet before its end has a hole each time round.
                var lastMoments = samples[^(Mixer.SampleRate / 5)..];
                Assert.InRange(Meter.Decibels(lastMoments), Meter.Decibels(samples) - 12, 0);

                // The step from the last sample to the first may be no larger than the largest one
                // among the 200 samples on either side of the seam.
                var jumpsNearby = Meter.Jumps(samples[^200..]).Concat(Meter.Jumps(samples[..200]));
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, jumpsNearby.Max());
            }
        );

    private static void CheckAll(string folder, Action<Sound, short[]> check)
    {
        var sounds = Resources.LoadAll<Sound>(folder).ToDictionary(sound => sound.Name);
        // Without this, a folder that matches nothing would pass.
        Assert.NotEmpty(sounds);
        Assert.All(
            sounds.Keys,
            name =>
            {
                var samples = sounds[name].Render();
                // Dividing first makes it a double; Math.Abs of the lowest short would overflow.
                Assert.InRange(samples.Max(sample => Math.Abs(sample / (double)short.MaxValue)), 0.04, 0.5);
                Assert.InRange(Meter.Brightness(samples), 150, 3200);
                check(sounds[name], samples);
            }
        );
    }
}
