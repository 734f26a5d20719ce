/*
 * BeginFrame empties only the event list; pointer position and held flag carry over from frame to
 * frame until Apply folds in an event that changes them.
 */
namespace Ranvesh.Engine;

/// <summary>What the input events so far add up to.</summary>
internal sealed class InputState
{
    public List<InputEvent> Events { get; } = [];
    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }

    public void BeginFrame() => Events.Clear();

    public void Apply(InputEvent input)
    {
        Events.Add(input);
        if (input.Kind is not (InputKind.KeyDown or InputKind.Text))
            PointerPosition = input.Position;
        // Other kinds leave the flag alone, so moves between press and release still count as
        // held.
        if (input.Kind is InputKind.PointerDown or InputKind.PointerUp)
            PointerHeld = input.Kind == InputKind.PointerDown;
    }
}
