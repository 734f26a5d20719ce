namespace Ranvesh.Engine;

/// <summary>Moves its object within its parent.</summary>
public sealed class TweenPosition : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float share) => Transform.LocalPosition = Vector3.Lerp(From, To, share);
}
