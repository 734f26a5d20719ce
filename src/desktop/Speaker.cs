/*
 * Opens the default playback device for one channel of float samples and lets SDL pull sound from
 * a Mixer through the Feed callback. If audio cannot start, the stream stays null, Output gives a
 * silent output and pausing does nothing. The mixer reaches the native callback as a GC handle, so
 * that handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ranvesh.Desktop;

/// <summary>Feeds the mixer's output to the sound device. Without a device the game plays silently.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer = new(new Mixer());

    public Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
        if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        // SDL opens the device paused, so without this nothing would be heard.
        SetPaused(false);
    }

    public ISoundOutput Output => stream is null ? SilentOutput.Instance : mixer.Target;

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because until it is destroyed SDL may still call Feed, which
        // reads the mixer's handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Serves the request in pieces that fit the stack buffer: 10,000 bytes are 2,500 samples,
        // sent as 1024, 1024 and 452.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
