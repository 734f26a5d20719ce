namespace Ranvesh.Engine;

/// <summary>How new pixels meet those already drawn.</summary>
public enum Blend
{
    Normal,
    Additive,

    /// <summary>The same as normal, for pixels known to be opaque; it spares the painter reading what is behind.</summary>
    Replace,
}
