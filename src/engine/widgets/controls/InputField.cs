using System.Globalization;
using System.Text;

namespace Ranvesh.Engine;

/// <summary>One line of text that the player types or pastes after pressing it.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;

    private int caretIndex;
    private float lastEdit;

    /// <summary>Has its pivot on the left, no size, and a clipping panel for its parent.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label.</summary>
    public Widget Caret { get; set; } = null!;

    /// <summary>Shown while the field is empty and idle.</summary>
    public Label? Hint { get; set; }

    public int MaxLength { get; set; } = 64;
    public bool IsFocused { get; private set; }

    /// <summary>Runs after every change of <see cref="Text"/>, by the player or by code.</summary>
    public Action? Changed { get; set; }

    /// <summary>Runs when the player presses Enter.</summary>
    public Action? Submitted { get; set; }

    public string Text
    {
        get => Label.Text;
        set => Replace(0, Text.Length, value);
    }

    public void SetFocus(bool focused)
    {
        if (focused != IsFocused)
            App.Platform.SetTextInput(focused);
        IsFocused = focused;
        PlaceCaret(caretIndex);
    }

    protected internal override void OnEnabled()
    {
        UIPointer.Pressed += LoseFocus;
        PlaceCaret(Text.Length);
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        UIPointer.Pressed -= LoseFocus;
        SetFocus(false);
    }

    protected internal override void OnInput(InputEvent input)
    {
        if (IsFocused && input.Kind == InputKind.Text)
            Replace(caretIndex, caretIndex, input.Text ?? "");
        else if (IsFocused && input.Kind == InputKind.KeyDown)
            Obey(input.Key);
    }

    protected internal override void OnLateFrame() =>
        Caret.Enabled = IsFocused && (Time.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2;

    protected override void OnPressed()
    {
        var x = Label.Transform.ToLocal(UIPointer.Position.WithZ(0)).X;
        caretIndex = Stops().MinBy(index => Math.Abs(WidthBefore(index) - x));
        SetFocus(true);
    }

    private void LoseFocus(SceneObject? pressed) => SetFocus(IsFocused && pressed == SceneObject);

    private void Obey(Key key)
    {
        var previous = Stops().LastOrDefault(index => index < caretIndex);
        var next = Stops().FirstOrDefault(index => index > caretIndex, Text.Length);
        Action? action = key switch
        {
            Key.Backspace => () => Replace(previous, caretIndex, ""),
            Key.Delete => () => Replace(caretIndex, next, ""),
            Key.Paste => () => Replace(caretIndex, caretIndex, App.Platform.Clipboard),
            Key.Left => () => PlaceCaret(previous),
            Key.Right => () => PlaceCaret(next),
            Key.Home => () => PlaceCaret(0),
            Key.End => () => PlaceCaret(Text.Length),
            Key.Escape => () => SetFocus(false),
            Key.Enter => Submitted,
            _ => null,
        };
        action?.Invoke();
    }

    private void Replace(int start, int end, string typed)
    {
        var old = Text;
        var room = MaxLength - old.Length + end - start;
        var added = string.Concat(
            typed
                .EnumerateRunes()
                .Where(rune => !Rune.IsControl(rune))
                .TakeWhile(rune => (room -= rune.Utf16SequenceLength) >= 0)
        );
        Label.Text = old[..start] + added + old[end..];
        PlaceCaret(start + added.Length);
        if (Text != old)
            Changed?.Invoke();
    }

    /// <summary>Where the caret can stand: never inside a character that takes several code units.</summary>
    private IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private float WidthBefore(int index) => new TextLayout(Text[..index], Label.Layout.Style).Size.X;

    // A text longer than the field slides only as far as it takes to keep the caret in view.
    private void PlaceCaret(int index)
    {
        (caretIndex, lastEdit) = (index, Time.RealNow);
        var x = WidthBefore(index);
        Caret.Transform.LocalPosition = Caret.Transform.LocalPosition.WithX(x);
        Hint?.Enabled = Text.Length == 0 && !IsFocused;
        if (Label.Transform.Parent?.SceneObject.Get<Panel>()?.LocalRect is not { } view)
            return;
        var (left, right) = (view.X + Caret.Width, view.Max.X - Caret.Width);
        var start = Math.Max(Label.Transform.LocalPosition.X, Math.Max(left - x, right - Label.Width));
        Label.Transform.LocalPosition = new Vector3(Math.Min(start, Math.Min(left, right - x)), 0, 0);
    }
}
