namespace Ranvesh.Engine;

/// <summary>Plays one clip at a time.</summary>
public sealed class ClipPlayer : ClipComponent
{
    private Action? onEnded;

    /// <summary>The default clip.</summary>
    public Clip? Clip { get; set; }

    /// <summary>More clips, by name.</summary>
    public Dictionary<string, Clip> Clips { get; init; } = [];

    /// <summary>Whether the default clip starts each time this component becomes live.</summary>
    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The clip last played or sampled.</summary>
    public Clip? Current => Head.Bound?.Clip;

    /// <summary>Seconds into the current clip.</summary>
    public float Position => Head.Time;

    public override IEnumerable<Clip> AllClips => Clip is null ? Clips.Values : Clips.Values.Prepend(Clip);

    private Playhead Head => field ??= new Playhead(SceneObject);

    /// <summary>Plays the default clip, if there is one.</summary>
    public void Play() => Play(Clip);

    public void Play(string name, Action? onEnded = null) => Play(Named(name), onEnded);

    /// <summary>
    /// Starts a clip from its beginning. The callback runs exactly once: when the clip ends, is stopped or replaced, or
    /// is cut short by deactivation; and at once when there is nothing to play.
    /// </summary>
    public void Play(Clip? clip, Action? onEnded = null)
    {
        var replaced = this.onEnded;
        IsPlaying = clip is not null && SceneObject.IsActive;
        this.onEnded = IsPlaying ? onEnded : null;
        var unplayed = IsPlaying ? null : onEnded;
        Sample(clip, 0);
        replaced?.Invoke();
        unplayed?.Invoke();
    }

    /// <summary>Leaves everything in its present pose.</summary>
    public void Stop()
    {
        IsPlaying = false;
        var ended = onEnded;
        onEnded = null;
        ended?.Invoke();
    }

    public void Sample(string name, float seconds) => Sample(Named(name), seconds);

    /// <summary>Shows a moment of a clip, without firing events. A player that is playing goes on from there.</summary>
    public void Sample(Clip? clip, float seconds)
    {
        if (clip is null)
            return;
        Head.Seek(Bind(clip), seconds);
        Head.Bound?.MoveObjects(Head.Share);
    }

    public override void Step(float seconds)
    {
        seconds *= Speed;
        while (IsPlaying && Head.Advance(ref seconds))
        {
            if (Current is not { Loop: true })
            {
                Stop();
                return;
            }
            Head.Seek(Head.Bound);
        }
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected internal override void OnDisabled() => Stop();

    private protected override void Pose(Sprite sprite, Span<PartPose> poses) => Head.Pose(sprite, poses);

    private Clip? Named(string name)
    {
        if (!Clips.TryGetValue(name, out var clip))
            Log.Warning($"{SceneObject} has no clip '{name}'.");
        return clip;
    }
}
