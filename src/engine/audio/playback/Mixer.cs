namespace Ranvesh.Engine;

/// <summary>Mixes the sounds being played for a sound device. The game and the device may call from different threads.</summary>
public sealed class Mixer : ISoundOutput
{
    public const int SampleRate = Synthesiser.SampleRate;

    /// <summary>Recipes are levelled with room to spare; this brings an ordinary scene up to a normal volume.</summary>
    private const float Gain = 1.5f;

    /// <summary>Above this level the whole mix is turned down.</summary>
    private const float Threshold = 0.6f;

    // The limiter closes in about a millisecond and opens again in a quarter of a second.
    private const float Closing = 1000f / SampleRate;
    private const float Opening = 4f / SampleRate;

    private readonly Lock gate = new();
    private readonly List<MixerVoice> voices = [];
    private float level = Threshold;

    public void Prepare(Sound sound) => _ = sound.Samples;

    public void Play(object owner, Sound sound, VoiceSettings settings)
    {
        lock (gate)
        {
            Stop(owner);

            // Copies that start together would only sound like one, several times as loud.
            if (!voices.Exists(voice => voice.Covers(sound, settings)))
                voices.Add(new MixerVoice(owner, sound, settings));
        }
    }

    public void Adjust(object owner, VoiceSettings settings)
    {
        lock (gate)
            VoiceOf(owner)?.Settings = settings;
    }

    public void Stop(object owner)
    {
        lock (gate)
            VoiceOf(owner)?.Owner = null;
    }

    /// <summary>Overwrites the buffer with the next mono samples, all between -1 and 1.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(buffer);
            voices.RemoveAll(voice => voice.HasEnded);
            Limit(buffer);
        }
    }

    private MixerVoice? VoiceOf(object owner) => voices.Find(voice => voice.Owner == owner);

    private void Limit(Span<float> buffer)
    {
        foreach (ref var sample in buffer)
        {
            sample *= Gain;
            var size = MathF.Max(MathF.Abs(sample), Threshold);
            level += (size - level) * (size > level ? Closing : Opening);
            sample = RoundOff(sample * Threshold / level);
        }
    }

    // Catches what gets through before the limiter has closed.
    private static float RoundOff(float sample)
    {
        const float Headroom = 0.95f - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
