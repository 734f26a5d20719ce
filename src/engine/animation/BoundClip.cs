/*
 * Resolves a clip's tracks once, so that playing it needs no search for objects. The constructor
 * sorts each track into one of two lists, or notes a problem and leaves that track out.
 * MoveObjects then writes to the objects directly, while Pose changes only the poses it is handed
 * for one sprite.
 */
namespace Ranvesh.Engine;

/// <summary>A clip whose tracks have found their targets below one animated object.</summary>
internal sealed class BoundClip
{
    private readonly List<(Curve Curve, Action<Vector4> Set)> objectTracks = [];
    /// <summary>
    /// Kept as sprite and track instead of a setter, because the part is looked up in whatever
    /// drawing the sprite has when it is posed.
    /// </summary>
    private readonly List<(Sprite Sprite, Track Track)> partTracks;

    public BoundClip(Clip clip, Transform animated)
    {
        Clip = clip;
        partTracks = new(clip.Tracks.Length);
        foreach (var track in clip.Tracks)
        {
            if (track.Target(animated) is not { } target)
                Problems.Add($"The clip at {clip.Location} finds no object '{track.ObjectPath}'.");
            else if (track.Part is not null && target.SceneObject.Get<Sprite>() is { } sprite)
                partTracks.Add((sprite, track));
            else if (track.Part is null && track.Setter(target) is { } setter)
                objectTracks.Add((track.Curve, setter));
            else
                Problems.Add(
                    $"The clip at {clip.Location} cannot move '{track.Part ?? track.Property}' of {target.SceneObject.Name}."
                );
        }
    }

    public Clip Clip { get; }
    public List<string> Problems { get; } = [];
    /// <summary>
    /// A sprite comes up once for each of its tracks, so it may repeat.
    /// </summary>
    public IEnumerable<Sprite> Sprites => partTracks.Select(each => each.Sprite);

    public void MoveObjects(float share)
    {
        foreach (var (curve, set) in objectTracks)
            set(curve.At(share));
    }

    public void Pose(Sprite sprite, Span<PartPose> poses, float share)
    {
        foreach (var (target, track) in partTracks)
            if (target == sprite && sprite.Drawing is { } drawing)
                track.Pose(drawing, poses, share);
    }
}
