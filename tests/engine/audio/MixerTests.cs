/*
 * Feeds voices to a Mixer and examines the samples it fills in. Each voice belongs to the object
 * passed to Play, by which Adjust and Stop find it again. Listen moves the mixer on, returns the
 * peak of that stretch and adds it to everything heard so far, so that a test can also look across
 * the joins between stretches.
 */
namespace Ranvesh.Engine.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly List<float> heard = [];

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 0.5)]
    [InlineData(1, true, 3)]
    public async Task PlaysForAsLongAsPitchAndLoopSay(float pitch, bool loop, double seconds)
    {
        mixer.Play(this, await Hum(), new VoiceSettings(1, pitch, loop));
        Listen(3);

        Assert.Equal(seconds, heard.FindLastIndex(sample => sample != 0) / (double)Mixer.SampleRate, 0.01);
    }

    [Fact]
    public async Task PausingResumingRestartingAndStoppingNeverClick()
    {
        var hum = await Hum();
        var playing = new VoiceSettings(1);

        mixer.Play(this, hum, playing);
        // At 100 Hz this is 10.25 cycles, so the pause falls inside a cycle and not where one
        // starts.
        Listen(0.1025f);
        mixer.Adjust(this, playing with { Paused = true });
        // Longer than the whole hum, so hearing it after resuming shows that the pause kept its
        // place.
        Listen(2);
        Assert.Equal(0, Listen(0.1f));
        mixer.Adjust(this, playing);
        Assert.True(Listen(0.1f) > 0.1f);
        mixer.Play(this, hum, playing);
        Listen(0.1025f);
        mixer.Stop(this);
        // Leaves a short time for the voice to die away before silence is demanded.
        Listen(0.02f);

        Assert.Equal(0, Listen(0.1f));
        Assert.InRange(Meter.Jumps(heard).Max(), 0, 0.01f);
    }

    [Fact]
    public async Task CopiesStartedTogetherSoundAsOneAndACrowdNeverClips()
    {
        var hum = await Hum();
        mixer.Play(new object(), hum, new VoiceSettings(1));
        var alone = Listen(2);

        for (var i = 0; i < 9; i++)
            mixer.Play(new object(), hum, new VoiceSettings(1));
        // The two seconds before outlasted the first hum, so this is the peak of nine copies of
        // one Sound, equal to that of a single one.
        Assert.Equal(alone, Listen(2));

        // Each call makes a new Sound, so these do not count as copies of one another and their
        // loudness adds up.
        for (var i = 0; i < 26; i++)
            mixer.Play(new object(), await Hum(), new VoiceSettings(1));
        Assert.InRange(Listen(0.2f), alone, 0.96f);
        Assert.InRange(Listen(0.2f), alone, 0.7f);
    }

    private static async Task<Sound> Hum()
    {
        var sound = new Sound
        {
            Layers =
            [
                new SoundLayer
                {
                    Pitch = [100],
                    Length = 1,
                    Fade = 0,
                },
            ],
        };
        // Has the samples ready before the sound is played, so that no test depends on how long
        // rendering takes.
        await sound.Samples;
        return sound;
    }

    /// <summary>Returns the peak of that stretch.</summary>
    private float Listen(float seconds)
    {
        var buffer = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Fill(buffer);
        heard.AddRange(buffer);
        return buffer.Max(Math.Abs);
    }
}
