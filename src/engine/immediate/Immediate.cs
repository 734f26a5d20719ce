namespace Ranvesh.Engine;

/// <summary>
/// Widgets that are drawn by calling them, and answer what the pointer did. Rectangles are in window pixels from the top
/// left corner, or from that of the <see cref="Window"/> they are in. The first widget to use an event keeps it.
/// </summary>
public sealed class Immediate
{
    private readonly List<(Rect Area, string Text, ImmediateStyle Style, bool Hovered)> shown = [];
    private InputEvent? unused;
    private Vector2 pressedAt;
    private (int Id, Rect Area)? window;
    private (int WindowId, Vector2 Grip)? drag;

    internal Immediate() { }

    /// <summary>The widgets of the pass that is running.</summary>
    public static Immediate Current =>
        Runtime.Current.State<Running>().Widgets
        ?? throw new InvalidOperationException("No ImmediateLayer is in its pass.");

    /// <summary>Whether a widget has been clicked in this pass.</summary>
    public bool Changed { get; private set; }

    /// <summary>Whether this pass is for a release of the pointer that no widget has used yet.</summary>
    public bool IsRelease => unused?.Kind == InputKind.PointerUp;

    public void Box(Rect area, string text, ImmediateStyle style)
    {
        area = OnScreen(area);
        shown.Add((area, text, style, area.Contains(Input.PointerPosition)));
    }

    /// <summary>True in the pass in which the pointer, pressed on the button, is released on it.</summary>
    public bool Button(Rect area, string text, ImmediateStyle? style = null)
    {
        Box(area, text, style ?? ImmediateStyle.Button);
        area = OnScreen(area);
        if (
            unused is not { Kind: not InputKind.PointerMove } input
            || !area.Contains(input.Position)
            || !area.Contains(pressedAt)
        )
            return false;
        unused = null;
        var clicked = input.Kind == InputKind.PointerUp;
        Changed |= clicked;
        return clicked;
    }

    /// <summary>A column of items that share the area. Returns the one that is selected now.</summary>
    public int SelectionGrid(Rect area, int selected, IReadOnlyList<string> items, ImmediateStyle style)
    {
        var height = area.Height / items.Count;
        var chosen = selected;
        foreach (var (index, item) in items.Index())
            if (
                Button(
                    area with
                    {
                        Y = area.Y + index * height,
                        Height = height,
                    },
                    index == selected ? $"• {item}" : item,
                    style
                )
            )
                chosen = index;
        return chosen;
    }

    /// <summary>A titled box with widgets in it. Returns where it is after any dragging.</summary>
    public Rect Window(int id, Rect area, Action<int> contents, string title)
    {
        if (drag is { } held && held.WindowId == id && unused is { } input)
            area = area with { X = input.Position.X - held.Grip.X, Y = input.Position.Y - held.Grip.Y };
        Box(area, "", ImmediateStyle.Box);
        Box(area with { Height = ImmediateStyle.Box.LineHeight }, title, ImmediateStyle.Box);
        window = (id, area);
        contents(id);
        window = null;
        return area;
    }

    /// <summary>Lets the window be dragged by whatever the widgets before this call have left free.</summary>
    public void DragWindow()
    {
        if (window is not var (id, area) || unused is not { Kind: InputKind.PointerDown } || !area.Contains(pressedAt))
            return;
        (drag, unused) = ((id, pressedAt - area.Min), null);
    }

    internal void Run(Action? pass, InputEvent? input)
    {
        shown.Clear();
        (unused, Changed) = (input, false);
        if (input is { Kind: InputKind.PointerDown } press)
            pressedAt = press.Position;
        var running = Runtime.Current.State<Running>();
        running.Widgets = this;
        pass?.Invoke();
        running.Widgets = null;
        if (input?.Kind == InputKind.PointerUp)
            drag = null;
    }

    internal void Draw(DrawList list)
    {
        foreach (var (area, text, style, hovered) in shown)
        {
            list.FillRect(area, Matrix3x2.Identity, hovered ? style.Highlight ?? style.Background : style.Background);
            var layout = new TextLayout(text, new TextStyle(style.FontSize, Markup: false));
            list.PushClip(area);
            list.DrawText(
                layout,
                Matrix3x2.CreateTranslation(area.Center - layout.Size / 2),
                new Paint(style.TextColor)
            );
            list.PopClip();
        }
    }

    private Rect OnScreen(Rect area) =>
        window is var (_, frame) ? area with { X = area.X + frame.X, Y = area.Y + frame.Y } : area;

    private sealed class Running
    {
        public Immediate? Widgets { get; set; }
    }
}
