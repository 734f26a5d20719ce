namespace Ranvesh.Engine;

/// <summary>One thing the player did. Positions are in window pixels from the top left corner.</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    float Wheel = 0,
    Key Key = Key.None,
    string? Text = null
)
{
    public static InputEvent Move(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent Down(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent Up(Vector2 position) => new(InputKind.PointerUp, position);

    /// <summary>Positive ticks turn the wheel away from the player.</summary>
    public static InputEvent Scroll(Vector2 position, float ticks) => new(InputKind.Wheel, position, ticks);

    public static InputEvent Press(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent Type(string text) => new(InputKind.Text, Text: text);

    public static InputEvent Focus(bool focused) => new(focused ? InputKind.FocusGained : InputKind.FocusLost);
}
