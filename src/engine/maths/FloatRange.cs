namespace Ranvesh.Engine;

/// <summary>A span of numbers. Content writes it as <c>[least, most]</c> or as a single number.</summary>
public readonly record struct FloatRange(float Min, float Max) : IReadable<FloatRange>
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static FloatRange Read(Node node, ContentLibrary library) =>
        node is ListNode { Items: [var min, var max] } ? new FloatRange(min.AsFloat(), max.AsFloat()) : node.AsFloat();

    public float At(float share) => float.Lerp(Min, Max, share);
}
