namespace Ranvesh.Engine;

/// <summary>The keys and key chords that mean something to the game.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    A,
}
