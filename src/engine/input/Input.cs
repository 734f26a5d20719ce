namespace Ranvesh.Engine;

/// <summary>This frame's input, for those who ask instead of listening.</summary>
public static class Input
{
    /// <summary>In window pixels from the top left corner.</summary>
    public static Vector2 PointerPosition => Runtime.Current.Input.PointerPosition;

    public static bool PointerHeld => Runtime.Current.Input.PointerHeld;

    public static bool KeyPressed(Key key)
    {
        foreach (var input in Runtime.Current.Input.Events)
            if (input.Kind == InputKind.KeyDown && input.Key == key)
                return true;
        return false;
    }
}
