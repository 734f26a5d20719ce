/*
 * Plays a one-second tone through an AudioSource on a headless host, and checks by the real clock
 * when it ends and by the platform's list of played sounds what was started.
 */
namespace Ranvesh.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost host = new(ContentLibrary.Empty());
    private readonly AudioSource source = new SceneObject("Speaker").Add<AudioSource>();

    public AudioSourceTests() => source.Clip = new Sound { Layers = [new SoundLayer { Pitch = [440], Length = 1 }] };

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.5f, 1.5)]
    public void EndsByRealTimeEvenWhileTheGameIsPaused(float pitch, float delay, double seconds)
    {
        // With game time at a standstill, the wait below ends only because the source goes by real
        // time. Pitch 2 halves the second to 0.5, and a delay of 0.5 makes it 1.5.
        Time.Scale = 0;
        source.Pitch = pitch;

        source.PlayDelayed(delay);
        Assert.Equal(delay > 0 ? 0 : 1, host.Platform.Sounds.Played.Count);
        host.RunUntil(() => !source.IsPlaying);

        Assert.Equal(seconds, Time.RealNow, 0.04);
        Assert.Same(source.Clip, Assert.Single(host.Platform.Sounds.Played));
    }

    [Fact]
    public void APauseKeepsItsPlace()
    {
        source.Play();
        host.Run(0.5f);
        source.Pause();
        host.Run(2);
        Assert.False(source.IsPlaying);

        source.Resume();
        host.RunUntil(() => !source.IsPlaying);

        // Half a second played, two paused and the remaining half make three.
        Assert.Equal(3, Time.RealNow, 0.04);
    }

    [Fact]
    public void ALoopGoesOnUntilItsObjectIsDeactivated()
    {
        source.Loop = true;
        source.Play();
        host.Run(3);
        Assert.True(source.IsPlaying);

        source.SceneObject.SetActive(false);
        // Playing on an inactive object starts nothing, neither now nor once it is active again.
        source.Play();
        source.SceneObject.SetActive(true);

        Assert.False(source.IsPlaying);
        Assert.Single(host.Platform.Sounds.Played);
    }
}
