namespace Ranvesh.Engine;

/// <summary>The look of a debug widget. Lengths are window pixels.</summary>
public sealed record ImmediateStyle
{
    public static ImmediateStyle Button { get; } =
        new()
        {
            Background = Color.FromBytes(84, 74, 96),
            Highlight = Color.FromBytes(122, 108, 140),
            Padding = 1,
        };

    public static ImmediateStyle Box { get; } = new() { Background = Color.FromBytes(29, 20, 38, 230) };

    public Color TextColor { get; init; } = Color.White;
    public Color Background { get; init; } = Color.Clear;

    /// <summary>Behind a widget that is under the pointer; without one, the background stays.</summary>
    public Color? Highlight { get; init; }

    public float Padding { get; init; } = 3;
    public float FontSize { get; init; } = 13;

    public float LineHeight => new TextLayout("X", new TextStyle(FontSize)).LineHeight + 2 * Padding;

    public static ImmediateStyle Named(string name) =>
        name switch
        {
            "button" => Button,
            "box" => Box,
            _ => throw new ArgumentException($"There is no style '{name}'.", nameof(name)),
        };
}
