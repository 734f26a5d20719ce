/*
 * Holds one layer's state, playhead and fade for the Animator. Enter switches state and remembers
 * the clip and share it left; Pose then mixes that frozen pose with the current one until
 * SinceEntry, which the Animator advances, reaches the layer's Blend.
 */
namespace Ranvesh.Engine;

public sealed partial class Animator
{
    /// <summary>Where one layer stands. A change of state is instant; only the pose fades over from the state before.</summary>
    private sealed class RunningLayer(AnimatorLayer layer, SceneObject animated)
    {
        private BoundClip? previous;
        private float previousShare;

        public AnimatorLayer Layer => layer;
        public Playhead Head { get; } = new(animated);
        public AnimatorState State { get; private set; } = layer.States[0];
        public float SinceEntry { get; set; }

        public void Enter(AnimatorState state, BoundClip? clip, float share)
        {
            (previous, previousShare) = (Head.Bound, Head.Share);
            (State, SinceEntry) = (state, 0);
            // The old clip and share had to be saved before this moves the head. Entering again
            // during a fade drops the older pose, and the new fade starts from the latest state's
            // own pose.
            Head.Seek(clip, share * (clip?.Clip.Length ?? 0));
        }

        public void Pose(Sprite sprite, Span<PartPose> poses)
        {
            var fading = SinceEntry < layer.Blend;
            Span<PartPose> before = stackalloc PartPose[fading ? poses.Length : 0];
            if (fading)
            {
                poses.CopyTo(before);
                previous?.Pose(sprite, before, previousShare);
            }
            Head.Pose(sprite, poses);
            // With a Blend of 0.2 and 0.05 since entry, the new pose weighs a quarter. When
            // nothing fades, the span is empty and the loop does not run, so a Blend of 0 is never
            // divided by.
            for (var i = 0; i < before.Length; i++)
                poses[i] = PartPose.Lerp(before[i], poses[i], SinceEntry / layer.Blend);
        }
    }
}
