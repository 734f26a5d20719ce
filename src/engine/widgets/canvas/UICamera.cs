namespace Ranvesh.Engine;

/// <summary>
/// Draws the widgets under its object and hands them the pointer. Its canvas has the origin in the middle and y pointing
/// up, and is never smaller than 1280 by 720: a wider window adds width, a narrower one height.
/// </summary>
public sealed class UICamera : Camera
{
    public static readonly Vector2 LeastSize = new(1280, 720);

    private readonly CanvasList canvas = new();

    public UICamera() => Depth = 1;

    public static UICamera? Main => Runtime.Current.Cameras.Find(static camera => camera is UICamera) as UICamera;

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 CanvasSize
    {
        get
        {
            var screen = Vector2.Max(App.ScreenSize, Vector2.One);
            return screen / Math.Min(screen.X / LeastSize.X, screen.Y / LeastSize.Y);
        }
    }

    public override Matrix3x2 WorldToScreenMatrix => CentredView(CanvasSize.Y / 2);

    /// <summary>What the window shows, in world units.</summary>
    public Rect View =>
        Rect.FromCorners(Transform.Position.XY() - CanvasSize / 2, Transform.Position.XY() + CanvasSize / 2);

    private static PointerTracker Tracker => Runtime.Current.State<PointerTracker>();

    /// <summary>The widget that a press at this point of the canvas would reach.</summary>
    public Widget? HitAt(Vector2 world) => Collect().HitAt(world);

    /// <summary>What the last hit test or drawing found, without looking again.</summary>
    internal CanvasList Collected => canvas;

    internal CanvasList Collect()
    {
        canvas.Collect(Transform, View);
        return canvas;
    }

    protected internal override void Draw(DrawList list) => Collect().Draw(list, WorldToScreenMatrix);

    protected internal override void OnInput(InputEvent input) => Tracker.Handle(input, this);

    protected internal override void OnFrame() => Tracker.Refresh(this);

    protected internal override void OnFocusChanged(bool focused)
    {
        if (focused)
            Tracker.Return(this);
        else
            Tracker.LetGo();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Tracker.LetGo();
    }
}
