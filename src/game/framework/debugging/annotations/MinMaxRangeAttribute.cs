namespace Ranvesh.Game.Framework;

/// <summary>Limits the two ends of a range.</summary>
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : EditorFieldAttribute
{
    public float minLimit { get; } = minLimit;
    public float maxLimit { get; } = maxLimit;
}
