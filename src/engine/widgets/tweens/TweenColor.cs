/*
 * Writes a blend of two colours to the widget at each sample; both ends default to white.
 */
namespace Ranvesh.Engine;

/// <summary>Tints the widget on its object.</summary>
public sealed class TweenColor : Tween
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    protected override void Apply(float share) => SceneObject.Require<Widget>().Color = Color.Lerp(From, To, share);
}
