namespace Ranvesh.Engine;

/// <summary>Draws a part of the scene. Cameras of greater depth draw over the others.</summary>
public abstract class Camera : Component
{
    public int Depth { get; init; }

    /// <summary>World x and y to window pixels.</summary>
    public abstract Matrix3x2 WorldToScreenMatrix { get; }

    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), WorldToScreenMatrix);

    /// <summary>The point at z = 0 under a window pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) =>
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse) ? Vector2.Transform(screen, inverse).WithZ(0) : default;

    /// <summary>What this camera alone would show in a window of that size.</summary>
    public DrawList Capture(Vector2 size)
    {
        var (list, runtime) = (new DrawList(), Runtime.Current);
        (var windowSize, runtime.ScreenSize) = (runtime.ScreenSize, size);
        list.Begin(size);
        Draw(list);
        runtime.ScreenSize = windowSize;
        return list;
    }

    protected internal abstract void Draw(DrawList list);

    /// <summary>The view centred on this camera that shows so many world units from the middle to the top edge.</summary>
    protected Matrix3x2 CentredView(float halfHeight)
    {
        var middle = App.ScreenSize / 2;
        var pixelsPerUnit = middle.Y / halfHeight;
        return Matrix3x2.CreateTranslation(-Transform.Position.XY())
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(middle);
    }

    protected internal override void OnEnabled()
    {
        var cameras = Runtime.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected internal override void OnDisabled() => Runtime.Current.Cameras.Remove(this);
}
