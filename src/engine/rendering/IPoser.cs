namespace Ranvesh.Engine;

/// <summary>Moves the parts of a sprite's drawing.</summary>
internal interface IPoser
{
    /// <summary>Changes the poses, which start at rest: one for each part, then one for the whole drawing.</summary>
    void Pose(Sprite sprite, Span<PartPose> poses);
}
