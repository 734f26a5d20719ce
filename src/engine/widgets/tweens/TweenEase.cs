namespace Ranvesh.Engine;

/// <summary>How a tween's speed changes on its way.</summary>
public enum TweenEase
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Shoots a little past the end and comes back.</summary>
    Overshoot,

    /// <summary>Reaches the end half way and returns to the start: a pulse.</summary>
    ThereAndBack,
}
