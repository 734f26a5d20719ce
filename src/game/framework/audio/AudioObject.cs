/*
 * Plays one clip at a time for the manager, which calls Initialize, sets the volume and then calls
 * Play. From then on OnFrame drives the voice: it steps the volume while the source sounds, starts
 * queued repeats when it falls silent, and at last raises the end event and returns the voice to
 * the pool. Stopping only marks the voice, so its return waits for the next OnFrame.
 */
namespace Ranvesh.Game.Framework;

/// <summary>One of the audio manager's voices. It hands itself back when its sound has ended.</summary>
public sealed partial class AudioObject : Component
{
    private AudioManager? manager;
    private Action? onEndEvent;
    private int queuedPlays;

    public delegate float OnUpdateVolume();

    public enum AudioState
    {
        None,
        Playing,
        Stopped,
        Pausing,
        COUNT,
    }

    public enum PlayType
    {
        Stop,
        Queued,
        StopAndLoop,
    }

    public AudioState State { get; private set; }
    public string KeyName { get; private set; } = "";
    public AudioManager.CategoryType Category { get; private set; }

    /// <summary>The pitch. The global game speed does not touch it.</summary>
    public float Speed
    {
        get => Source.Pitch;
        set => Source.Pitch = value;
    }

    private AudioSource Source => field ??= SceneObject.GetOrAdd<AudioSource>();

    public void SetAudio(AudioManager manager) => this.manager = manager;

    /// <summary>
    /// Resetting State to None makes the next Play start the clip at once, even when it asks for
    /// Queued.
    /// </summary>
    public void Initialize(string clipName, AudioManager.CategoryType type, Sound clip) =>
        (KeyName, Category, Source.Clip, State) = (clipName, type, clip, AudioState.None);

    public void Play(PlayType playtype, FadeType fadetype, float duration)
    {
        // The duration is a delay or a fade time, depending on the fade type; at 0 or less there
        // is neither.
        var fade = duration > 0 ? fadetype : FadeType.None;
        if (playtype == PlayType.Queued && State is AudioState.Playing or AudioState.Pausing)
        {
            queuedPlays++;
        }
        else
        {
            queuedPlays = 0;
            Start(playtype == PlayType.StopAndLoop, delay: fade == FadeType.Delay ? duration : 0);
        }

        if (fade == FadeType.In)
            FadeIn(duration, 1);
        else if (fade == FadeType.Out)
            FadeOut(duration);
    }

    /// <summary>
    /// Leaves the voice in the manager's live list, which lets AudioManager.Stop call this while
    /// looping over that list.
    /// </summary>
    public void Stop()
    {
        Source.Stop();
        (State, onUpdateVolume, fadeRate) = (AudioState.Stopped, null, 0);
    }

    public void Stop(float fadeOut)
    {
        // A fade's time is for the full range: 0.5 seconds means 2 per second, so at normal speed
        // a volume of 0.4 is silent after 0.2 seconds.
        if (fadeOut == 0)
            Stop();
        else
            FadeOut(fadeOut);
    }

    public void Pause(bool yes)
    {
        State = yes ? AudioState.Pausing : AudioState.Playing;
        if (yes)
            Source.Pause();
        else
            Source.Resume();
    }

    public void AddEndEvent(Action callback) => onEndEvent += callback;

    internal bool Is(string name, AudioManager.CategoryType type) => Category == type && KeyName == name;

    protected override void OnFirstFrame()
    {
        if (manager is not null)
            return;
        Log.Error("Audio Object should only be created by AudioManager!");
        SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        // A paused source is not playing, so without the second test a pause would end the sound.
        // Stepping the volume meanwhile lets a rise from 0 resume it.
        if (Source.IsPlaying || State == AudioState.Pausing)
        {
            StepVolume();
        }
        else if (queuedPlays > 0)
        {
            queuedPlays--;
            Start(loop: false, delay: 0);
        }
        else
        {
            (var ended, onEndEvent, State) = (onEndEvent, null, AudioState.Stopped);
            // The voice is already Stopped here, so a callback that asks for the same music again
            // is not turned away as a repeat.
            ended?.Invoke();
            manager?.ReturnToPool(this);
        }
    }

    // Nothing of this sound may reach the next one that the voice is given.
    protected override void OnDisabled() =>
        (Source.Clip, Speed, onUpdateVolume, onEndEvent, fadeRate) = (null, 1, null, null, 0);

    private void Start(bool loop, float delay)
    {
        Source.Loop = loop;
        Source.PlayDelayed(delay);
        State = AudioState.Playing;
    }
}
