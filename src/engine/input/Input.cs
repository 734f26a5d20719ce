namespace Ranvesh.Engine;

/// <summary>This frame's input, for those who ask instead of listening. A press shorter than a frame still shows.</summary>
public static class Input
{
    /// <summary>In window pixels from the top left corner.</summary>
    public static Vector2 PointerPosition => Runtime.Current.Input.PointerPosition;

    public static bool PointerHeld => Runtime.Current.Input.PointerHeld;
    public static bool PointerPressed => Happened(InputKind.PointerDown, Key.None);
    public static bool PointerReleased => Happened(InputKind.PointerUp, Key.None);

    public static bool KeyPressed(Key key) => Happened(InputKind.KeyDown, key);

    private static bool Happened(InputKind kind, Key key)
    {
        foreach (var input in Runtime.Current.Input.Events)
            if (input.Kind == kind && input.Key == key)
                return true;
        return false;
    }
}
