using static Ranvesh.Game.Framework.AudioManager.CategoryType;

namespace Ranvesh.Game.Tests;

public sealed class AudioTests : FrameworkTest
{
    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void CopiesAndVoicesAreLimitedAndComeBackWhenTheSoundsEnd()
    {
        Assert.Equal([9, 9, 8, 0], new[] { "tap", "toggle", "notice", "step" }.Select(PlayMany));
        Assert.Null(Audio.Play("tap", UI, PlayAudioOptions.IgnoreSame));
        Host.Run(3);
        Assert.Equal(9, PlayMany("step"));

        static int PlayMany(string name) => Enumerable.Range(0, 12).Count(_ => Audio.PlayOneShot(name, UI) is not null);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheOldTrackFadesOutUnderTheNewOneEvenWhenMusicIsSilent(float volume)
    {
        Audio.ApplyFromSetting(volume, 1);
        var old = Audio.PlayMusic("Home", loop: true, fadeOut: 0, delay: 0);
        Assert.Null(Audio.PlayMusic("Home", loop: true, fadeOut: 0, delay: 0));

        Audio.PlayMusic("Map", loop: true, fadeOut: 1, delay: 0.8f);
        Host.Run(0.5f);
        Assert.Equal(volume / 2, old?.Volume ?? -1, tolerance: 0.05);
        Host.Run(1);

        Assert.False(Audio.IsPlaying("Home"));
        Assert.Equal(volume, Audio.Get("Map", Background)?.Volume);
    }

    [Fact]
    public void AFadeDoesNotReachTheNextSoundOfItsVoice()
    {
        var first = Audio.PlayOneShot("toggle", UI);
        first?.Stop(fadeOut: 3);
        Host.RunUntil(() => !Audio.IsPlaying("toggle"));

        var next = Audio.Play("Home", Background, loop: true, delay: 0, PlayAudioOptions.None, distMul: 0.5f);
        Host.Run(4);

        Assert.Same(first, next);
        Assert.Equal(0.5f, next?.Volume);
    }
}
