/*
 * Plays a sound through SDL's disk driver, which writes its output to a file, and checks that more
 * than silence arrives.
 */
using static SDL.SDL3;

namespace Ranvesh.Desktop.Tests;

public sealed class SpeakerTests : IDisposable
{
    private readonly string recording = Path.GetTempFileName();

    public void Dispose()
    {
        SDL_Quit();
        File.Delete(recording);
    }

    [Fact]
    public void WhatIsPlayedReachesTheDevice()
    {
        // Both hints must be set before the Speaker is created. The override priority also beats a
        // driver named in the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        using var host = new HeadlessHost(Game.GameStart.ReadContent(SourceTree.ContentFolder));
        using var speaker = new Speaker();

        speaker.Output.Play(this, Resources.Require<Sound>("Sounds/SE/punch"), new VoiceSettings(Volume: 1));

        // Sound is written in the background, so the file is read again and again until a byte
        // other than zero turns up.
        Assert.True(
            SpinWait.SpinUntil(() => File.ReadAllBytes(recording).ContainsAnyExcept((byte)0), GameProcess.Patience)
        );
    }
}
