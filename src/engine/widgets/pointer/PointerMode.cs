namespace Ranvesh.Engine;

/// <summary>Whether a widget stops the pointer.</summary>
public enum PointerMode
{
    /// <summary>Only when its object has an <see cref="IPointerHandler"/>.</summary>
    Auto,
    Block,
    Ignore,
}
