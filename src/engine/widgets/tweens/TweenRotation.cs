/*
 * Interpolates the plain numbers, so going from 350 to 10 turns back through 180.
 */
namespace Ranvesh.Engine;

/// <summary>Turns its object; degrees, anticlockwise.</summary>
public sealed class TweenRotation : Tween
{
    public float From { get; set; }
    public float To { get; set; }

    protected override void Apply(float share) => Transform.LocalRotation = float.Lerp(From, To, share);
}
