namespace Ranvesh.Engine;

/// <summary>
/// Keeps its object at set distances inside the edges of its parent's rectangle; a parent without a size stands for the
/// whole screen. One edge pins the object, two opposite ones stretch its widget, and an axis without any is left alone.
/// </summary>
public sealed class Anchor : Component
{
    private (Rect Frame, Vector2 Size)? arrangedFor;

    public float? Left { get; set; }
    public float? Right { get; set; }
    public float? Top { get; set; }
    public float? Bottom { get; set; }

    /// <summary>The distance for every edge that has none of its own.</summary>
    public float? Fill { get; set; }

    /// <summary>Another widget to hold on to, in place of the parent.</summary>
    public Widget? Target { get; set; }

    /// <summary>Places the object now. That also happens by itself whenever the frame or the widget changes size.</summary>
    public void Arrange()
    {
        var frame = Frame();
        var widget = SceneObject.Get<Widget>();
        var scale = Vector2.Abs(Transform.LocalScale.XY());
        var (left, right, top, bottom) = (Left ?? Fill, Right ?? Fill, Top ?? Fill, Bottom ?? Fill);
        if (frame.Width - left - right is { } width)
            widget?.Width = Math.Max(0, width);
        if (frame.Height - top - bottom is { } height)
            widget?.Height = Math.Max(0, height);

        var own = widget?.LocalRect ?? default;
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with
        {
            X =
                Place(frame.Min.X + left - own.Min.X * scale.X, frame.Max.X - right - own.Max.X * scale.X)
                ?? position.X,
            Y =
                Place(frame.Min.Y + bottom - own.Min.Y * scale.Y, frame.Max.Y - top - own.Max.Y * scale.Y)
                ?? position.Y,
        };
        arrangedFor = (frame, widget?.Size ?? default);
    }

    protected internal override void OnEnabled() => OnLateFrame();

    // Leaving the object alone while nothing changes lets tweens and clips move it.
    protected internal override void OnLateFrame()
    {
        if (arrangedFor != (Frame(), SceneObject.Get<Widget>()?.Size ?? default))
            Arrange();
    }

    private static float? Place(float? byNearEdge, float? byFarEdge) =>
        (byNearEdge + byFarEdge) / 2 ?? byNearEdge ?? byFarEdge;

    private Rect Frame() =>
        Transform.Parent is { } parent
        && (Target?.RectIn(parent) ?? Widget.SizedOn(parent.SceneObject)?.LocalRect) is { } rect
            ? rect
            : Rect.FromCorners(UICamera.CanvasSize / -2, UICamera.CanvasSize / 2);
}
