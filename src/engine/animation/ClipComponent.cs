namespace Ranvesh.Engine;

/// <summary>Plays clips on its object and that object's descendants: by itself while enabled, else through <see cref="Step"/>.</summary>
public abstract class ClipComponent : Component, IPoser, ICheckable
{
    private Dictionary<Clip, BoundClip>? bound;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it keeps playing while scaled time stands still.</summary>
    public bool RealTime { get; set; }

    /// <summary>Every clip that it can play.</summary>
    public abstract IEnumerable<Clip> AllClips { get; }

    /// <summary>Plays on by so many seconds, times <see cref="Speed"/>.</summary>
    public abstract void Step(float seconds);

    public IEnumerable<string> Problems() =>
        AllClips.SelectMany(clip =>
            new BoundClip(clip, Transform).Problems.Concat(
                clip.Events.Where(each => each.Receiver(SceneObject) is null)
                    .Select(each => $"Nothing receives the event '{each.Method}' of the clip at {clip.Location}.")
            )
        );

    void IPoser.Pose(Sprite sprite, Span<PartPose> poses) => Pose(sprite, poses);

    protected internal override void OnFrame() => Step(RealTime ? Time.RealDelta : Time.Delta);

    private protected abstract void Pose(Sprite sprite, Span<PartPose> poses);

    private protected BoundClip Bind(Clip clip)
    {
        if ((bound ??= []).TryGetValue(clip, out var found))
            return found;
        bound[clip] = found = new BoundClip(clip, Transform);
        found.Problems.ForEach(Log.Warning);
        foreach (var sprite in found.Sprites)
            sprite.Poser = this;
        return found;
    }
}
