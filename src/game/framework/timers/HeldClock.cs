namespace Ranvesh.Game.Framework;

/// <summary>
/// Scaled game time that can be held still, such as a battle's, which stands while the battle is paused. Its seconds
/// and frames are those that passed while it was not held.
/// </summary>
public sealed class HeldClock
{
    private float heldSeconds;
    private int heldFrames;
    private float heldAt;
    private int heldAtFrame;

    public bool IsHeld { get; private set; }

    public float Now => (IsHeld ? heldAt : Time.Now) - heldSeconds;

    public int FrameCount => (IsHeld ? heldAtFrame : Time.FrameCount) - heldFrames;

    public void Hold(bool hold)
    {
        if (hold == IsHeld)
            return;
        if (hold)
        {
            (heldAt, heldAtFrame) = (Time.Now, Time.FrameCount);
        }
        else
        {
            heldSeconds += Time.Now - heldAt;
            heldFrames += Time.FrameCount - heldAtFrame;
        }
        IsHeld = hold;
    }
}
