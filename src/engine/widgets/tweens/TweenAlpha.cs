namespace Ranvesh.Engine;

/// <summary>Fades the widget on its object, and so all below it.</summary>
public sealed class TweenAlpha : Tween
{
    public float From { get; set; } = 1;
    public float To { get; set; } = 1;

    protected override void Apply(float share) => SceneObject.Require<Widget>().Alpha = float.Lerp(From, To, share);
}
