namespace Ranvesh.Engine;

/// <summary>One sound on its way through the <see cref="Mixer"/>.</summary>
internal sealed class MixerVoice(object owner, Sound sound, VoiceSettings settings)
{
    /// <summary>The most that the gain moves in a sample: a full swing takes 10 ms, too slow to click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;
    private const int OnsetSamples = Mixer.SampleRate / 50;

    private readonly Task<short[]> rendering = sound.Samples;
    private double position;

    // An effect begins with its own attack, but a loop begins in the middle of its last notes.
    private float gain = settings.Loop || settings.Paused ? 0 : settings.Volume;

    /// <summary>Null once it has been stopped and is only dying away.</summary>
    public object? Owner { get; set; } = owner;

    public VoiceSettings Settings { get; set; } = settings;

    public bool HasEnded { get; private set; }

    /// <summary>Whether it began the same effect a moment ago, and at least as loudly.</summary>
    public bool Covers(Sound other, VoiceSettings otherSettings) =>
        other == sound && !otherSettings.Loop && position < OnsetSamples && TargetGain >= otherSettings.Volume;

    private float TargetGain => Owner is null || Settings.Paused ? 0 : Settings.Volume;

    public void AddTo(Span<float> buffer)
    {
        if (!rendering.IsCompletedSuccessfully)
        {
            HasEnded = Owner is null || rendering.IsFaulted;
            return;
        }

        var samples = rendering.Result;
        var (target, pitch, loop) = (TargetGain, Settings.Pitch, Settings.Loop);
        var halting = Owner is null || Settings.Paused;
        for (var i = 0; i < buffer.Length && position < samples.Length && !(halting && gain == 0); i++)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            buffer[i] += float.Lerp(samples[index], next, (float)(position - index)) * gain / short.MaxValue;
            position += pitch;
            if (loop && position >= samples.Length)
                position %= samples.Length;
        }
        HasEnded = position >= samples.Length || (Owner is null && gain == 0);
    }
}
