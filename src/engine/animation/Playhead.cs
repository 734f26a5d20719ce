namespace Ranvesh.Engine;

/// <summary>A place in a clip, which fires each of the clip's events once as it passes.</summary>
internal sealed class Playhead(SceneObject animated)
{
    private int nextEvent;
    private int takes;

    public BoundClip? Bound { get; private set; }

    /// <summary>Seconds into the current round of the clip.</summary>
    public float Time { get; private set; }

    public float Share => Bound is null ? 1 : Time / Bound.Clip.Length;

    /// <summary>Jumps to a time in a clip. Events from that time on are still to come.</summary>
    public void Seek(BoundClip? clip, float time = 0)
    {
        (Bound, Time, nextEvent) = (clip, Math.Clamp(time, 0, clip?.Clip.Length ?? 0), 0);
        takes++;
        while (clip is not null && nextEvent < clip.Clip.Events.Count && clip.Clip.Events[nextEvent].Share < Share)
            nextEvent++;
    }

    /// <summary>
    /// Plays on, at most to the end of this round, and takes the time that it used from <paramref name="seconds"/>.
    /// True at the end. An event that hides the object or starts another clip ends the step there.
    /// </summary>
    public bool Advance(ref float seconds)
    {
        if (Bound is not { Clip: var clip } bound)
            return true;
        var ends = seconds >= clip.Length - Time;
        (Time, seconds) = ends ? (clip.Length, seconds - (clip.Length - Time)) : (Time + seconds, 0);

        var before = (takes, animated.Deactivations);
        bound.MoveObjects(Share);
        while (before == (takes, animated.Deactivations))
        {
            if (nextEvent == clip.Events.Count || clip.Events[nextEvent].Share > Share)
                return ends;
            clip.Events[nextEvent++].Fire(animated);
        }
        seconds = 0;
        return false;
    }

    public void Pose(Sprite sprite, Span<PartPose> poses) => Bound?.Pose(sprite, poses, Share);
}
