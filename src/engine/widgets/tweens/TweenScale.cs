/*
 * Writes the blended scale outright at each sample, replacing any scale set elsewhere.
 */
namespace Ranvesh.Engine;

/// <summary>Scales its object.</summary>
public sealed class TweenScale : Tween
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float share) => Transform.LocalScale = Vector3.Lerp(From, To, share);
}
