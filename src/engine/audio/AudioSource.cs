namespace Ranvesh.Engine;

/// <summary>Plays one sound at a time. It keeps time by real frames, so it behaves the same with no sound device.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;

    private VoiceSettings settings = new(Volume: 1);
    private Stage stage;
    private float delay;
    private float position;

    private enum Stage
    {
        Stopped,
        Waiting,
        Sounding,
    }

    /// <summary>Changing it stops the sound.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => settings.Volume;
        set => Adjust(settings with { Volume = Math.Clamp(value, 0, 1) });
    }

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get => settings.Pitch;
        set => Adjust(settings with { Pitch = MathF.Max(value, LowestPitch) });
    }

    public bool Loop
    {
        get => settings.Loop;
        set => Adjust(settings with { Loop = value });
    }

    /// <summary>True while it waits out a delay, too; false while it is paused.</summary>
    public bool IsPlaying => stage != Stage.Stopped && !settings.Paused;

    private static ISoundOutput Output => Runtime.Current.Platform.SoundOutput;

    public void Play() => PlayDelayed(0);

    /// <summary>Starts the clip afresh after so many real seconds. Does nothing without a clip or while not live.</summary>
    public void PlayDelayed(float seconds)
    {
        Stop();
        if (Clip is null || !IsLive)
            return;
        (stage, delay, position) = (Stage.Waiting, seconds, 0);
        settings = settings with { Paused = false };
        if (seconds > 0)
            Clip.Prepare();
        else
            Start(Clip);
    }

    public void Pause() => Adjust(settings with { Paused = true });

    public void Resume() => Adjust(settings with { Paused = false });

    public void Stop()
    {
        if (stage == Stage.Sounding)
            Output.Stop(this);
        stage = Stage.Stopped;
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Clip is null)
            return;
        if (stage == Stage.Waiting)
        {
            delay -= Time.RealDelta;
            if (delay <= 0)
                Start(Clip);
            return;
        }

        position += Time.RealDelta * Pitch;
        if (Loop)
            position %= Clip.Length;
        else if (position >= Clip.Length)
            stage = Stage.Stopped; // The device runs a little behind the game, and is left to finish by itself.
    }

    protected internal override void OnDisabled() => Stop();

    private void Start(Sound clip)
    {
        stage = Stage.Sounding;
        Output.Play(this, clip, settings);
    }

    private void Adjust(VoiceSettings changed)
    {
        settings = changed;
        if (stage == Stage.Sounding)
            Output.Adjust(this, settings);
    }
}
