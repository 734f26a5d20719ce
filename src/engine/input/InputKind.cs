namespace Ranvesh.Engine;

/// <summary>The kinds of input event. The pointer is the mouse or the first finger.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    Text,

    /// <summary>The window gained or lost the keyboard's focus, in its place among the other events.</summary>
    FocusGained,
    FocusLost,
}
