namespace Ranvesh.Engine;

// Every gesture goes through the same events and hit-testing as a player's, and steps the frames that it takes.
public partial class HeadlessHost
{
    private const int DragFrames = 8;

    /// <summary>A window pixel at which the pointer reaches the widget that <see cref="FindWidget"/> describes.</summary>
    public Vector2 PointOn(string path) => Aim(widget => HasPath(widget.Transform, path), path);

    public Vector2 PointOn(Component target) =>
        Aim(widget => widget.SceneObject == target.SceneObject, $"{target.SceneObject}");

    public void Tap(string path) => TapAt(PointOn(path));

    public void Tap(Component target) => TapAt(PointOn(target));

    /// <summary>Taps the control whose caption is this text.</summary>
    public void TapText(string text) => TapAt(Aim(widget => widget is Label label && label.PlainText == text, text));

    public void TapAt(Vector2 pixel) => Perform(InputEvent.Down(pixel), InputEvent.Up(pixel));

    public void Hover(string path) => Perform(InputEvent.Move(PointOn(path)));

    /// <summary>Presses and keeps pressing, until <see cref="Release"/>.</summary>
    public void Hold(string path, float seconds = 0) => HoldAt(PointOn(path), seconds);

    public void HoldAt(Vector2 pixel, float seconds = 0)
    {
        Perform(InputEvent.Down(pixel));
        Run(seconds);
    }

    public void Release() => Perform(InputEvent.Up(Input.PointerPosition));

    /// <summary>Drags by so many canvas units, y pointing up, and lets go while still moving.</summary>
    public void Drag(string path, Vector2 by) => DragFrom(PointOn(path), by);

    public void DragFrom(Vector2 pixel, Vector2 by)
    {
        var end = pixel + Vector2.TransformNormal(by, Canvas.WorldToScreenMatrix);
        HoldAt(pixel);
        for (var frame = 1; frame <= DragFrames; frame++)
            Perform(InputEvent.Move(Vector2.Lerp(pixel, end, (float)frame / DragFrames)));
        Release();
    }

    /// <summary>Negative ticks go down a list.</summary>
    public void Scroll(string path, float ticks) => Perform(InputEvent.Scroll(PointOn(path), ticks));

    /// <summary>Taps an input field and types into it.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Perform(InputEvent.Type(text));
    }

    public void PressKey(Key key) => Perform(InputEvent.Press(key));

    private void Perform(params ReadOnlySpan<InputEvent> events)
    {
        Send(events);
        Step();
    }
}
