/*
 * Checks how the audio manager hands out voices, fades one track under another and applies the
 * volume setting. The tests share the manager of the current host and move time on only through
 * Host.Run, so the seconds run say how far a fade has come. Several keep the voice that a play
 * call returned and read it later, which also shows when a voice is used again.
 */
using static Ranvesh.Game.Framework.AudioManager.CategoryType;

namespace Ranvesh.Game.Tests;

public sealed class AudioTests : FrameworkTest
{
    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void CopiesAndVoicesAreLimitedAndComeBackWhenTheSoundsEnd()
    {
        // The names are tried in order while the earlier sounds still play: nine copies is the
        // most one name gets, and 9 + 9 + 6 makes 24 voices, which leaves none for the step.
        Assert.Equal([9, 9, 6, 0], new[] { "tap", "toggle", "notice", "step" }.Select(PlayMany));
        Assert.Null(Audio.Play("tap", UI, PlayAudioOptions.IgnoreSame));
        // Music still finds a voice when the one-shot sounds can get no more.
        Assert.NotNull(Audio.PlayMusic("Map", loop: true, fadeOut: 0.5f, delay: 0));
        Assert.NotNull(Audio.PlayMusic("Home", loop: true, fadeOut: 0.5f, delay: 0));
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
        // Asking for the track that already plays starts nothing and returns null.
        Assert.Null(Audio.PlayMusic("Home", loop: true, fadeOut: 0, delay: 0));

        Audio.PlayMusic("Map", loop: true, fadeOut: 1, delay: 0.8f);
        Host.Run(0.5f);
        // Half of the one-second fade has passed, so half the volume is left. A missing voice
        // reads as -1, which fails even when the volume is 0.
        Assert.Equal(volume / 2, old?.Volume ?? -1, tolerance: 0.05);
        Host.Run(1);

        // At volume 0 both tracks are silent throughout, so only this shows that the old one
        // really ended.
        Assert.False(Audio.IsPlaying("Home"));
        Assert.Equal(volume, Audio.Get("Map", Background)?.Volume);
    }

    /// <summary>How a copy of the battle's tune is on its way out when the tune is asked for again.</summary>
    public enum Leaving
    {
        UnderAnotherTune,
        FadingToSilence,
        StoppedThisFrame,
    }

    /// <summary>
    /// A wait of 0.2 falls inside the half-second fade, and a wait of 0 asks again before any time
    /// has passed.
    /// </summary>
    [Theory]
    [InlineData(Leaving.UnderAnotherTune, 1, 0.2f)]
    [InlineData(Leaving.UnderAnotherTune, 0, 0)]
    [InlineData(Leaving.FadingToSilence, 1, 0.2f)]
    [InlineData(Leaving.StoppedThisFrame, 1, 0)]
    public void ATuneAskedForWhileItsCopyLeavesIsTheOneThatPlays(Leaving leaving, float volume, float wait)
    {
        Audio.ApplyFromSetting(volume, 1);
        Audio.PlayMusic("Battle_1", loop: true, fadeOut: 0.5f, delay: 0);
        Host.Run(1);
        if (leaving == Leaving.UnderAnotherTune)
            Audio.PlayMusic("Map", loop: true, fadeOut: 0.5f, delay: 0);
        else
            Audio.StopAll(Background, leaving == Leaving.FadingToSilence ? 0.5f : 0);
        Host.Run(wait);

        Audio.PlayMusic("Battle_1", loop: true, fadeOut: 0.5f, delay: 0);
        Host.Run(2);

        Assert.Equal([("Battle_1", volume)], Live().Select(voice => (voice.KeyName, voice.Volume)));
        // Ten more seconds would bring out a stop left over from the first copy that ended the
        // tune late.
        Host.Run(10);
        Assert.Equal(["Battle_1"], Live().Select(voice => voice.KeyName));

        static IEnumerable<AudioObject> Live() =>
            Audio.Transform.Children.Select(child => child.SceneObject.Get<AudioObject>()).OfType<AudioObject>();
    }

    [Fact]
    public void TheVolumeSetDuringAFadeIsWhereTheFadeEnds()
    {
        var tune = Audio.PlayMusic("Battle_1", loop: true, fadeOut: 1, delay: 0);
        Audio.PlayMusic("Map", loop: true, fadeOut: 1, delay: 0);
        Host.Run(0.5f);
        Audio.ApplyFromSetting(0.8f, 1);
        Host.Run(0.1f);
        // After 0.6 of the second, 0.4 of the fade is left: 0.32 at the new volume of 0.8, or 0.4
        // at the old volume of 1. The range allows both.
        Assert.InRange(tune?.Volume ?? -1, 0.3, 0.5);

        Audio.PlayMusic("Battle_1", loop: true, fadeOut: 1, delay: 0);
        Host.Run(0.1f);
        Audio.ApplyFromSetting(0.3f, 1);
        Host.Run(2);
        // The tune came back on the voice it was leaving, so the first reference shows the volume
        // set last.
        Assert.Equal(0.3f, tune?.Volume);
        Assert.False(Audio.IsPlaying("Map"));
    }

    [Fact]
    public void AFadeDoesNotReachTheNextSoundOfItsVoice()
    {
        var first = Audio.PlayOneShot("toggle", UI);
        first?.Stop(fadeOut: 3);
        Host.RunUntil(() => !Audio.IsPlaying("toggle"));

        var next = Audio.Play("Home", Background, loop: true, delay: 0, PlayAudioOptions.None, distMul: 0.5f);
        // Four seconds outlast the three-second fade asked for on the toggle, which would have
        // silenced the track by now had it carried over to the same voice.
        Host.Run(4);

        Assert.Same(first, next);
        Assert.Equal(0.5f, next?.Volume);
    }
}
