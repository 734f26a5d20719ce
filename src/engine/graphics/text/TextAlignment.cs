namespace Ranvesh.Engine;

/// <summary>Where a text's shorter lines sit against its longest.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
