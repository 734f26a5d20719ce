namespace Ranvesh.Engine;

/// <summary>How one part of a drawing differs from its rest: drawing units right and up, and degrees anticlockwise.</summary>
internal record struct PartPose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static PartPose Rest(bool hidden) => new(Vector2.Zero, 0, Vector2.One, hidden ? 0 : 1);

    /// <summary>Between two poses, turning the short way round.</summary>
    public static PartPose Lerp(PartPose from, PartPose to, float t) =>
        new(
            Vector2.Lerp(from.Offset, to.Offset, t),
            from.Rotation + MathF.IEEERemainder(to.Rotation - from.Rotation, 360) * t,
            Vector2.Lerp(from.Scale, to.Scale, t),
            float.Lerp(from.Alpha, to.Alpha, t)
        );

    /// <summary>The pose as a transform of the drawing's own space, where y points down.</summary>
    public readonly Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation), pivot)
        * Matrix3x2.CreateTranslation(Offset.X, -Offset.Y);
}
