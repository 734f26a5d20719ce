namespace Ranvesh.Engine;

/// <summary>A rectangle on the canvas. By itself it draws nothing: it groups, fades, reserves room or catches the pointer.</summary>
public class Widget : Component
{
    /// <summary>Texts and pictures work out for themselves what is set to 0.</summary>
    public Vector2 Size
    {
        get => Measure();
        set => GivenSize = value;
    }

    public float Width
    {
        get => Size.X;
        set => GivenSize = GivenSize with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => GivenSize = GivenSize with { Y = value };
    }

    /// <summary>The point of the rectangle that sits on the object's position.</summary>
    public Pivot Pivot { get; set; } = Pivot.Center;

    /// <summary>Lifts this widget and its children over the others of its panel. At equal depth, later objects are on top.</summary>
    public int Depth { get; set; }

    /// <summary>Tints this widget; the alpha fades its children too.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Washes this widget and its children grey.</summary>
    public bool Greyed { get; set; }

    public PointerMode PointerMode { get; set; }

    /// <summary>How far beyond its rectangle the widget can be hit, on each side.</summary>
    public Vector2 HitMargin { get; set; }

    /// <summary>In the object's own units.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            var corner = -size * Pivot.Share();
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    public Rect WorldRect => LocalRect.Transformed(Transform.Matrix);

    protected Vector2 GivenSize { get; private set; }

    /// <summary>The rectangle's bounds in another object's units.</summary>
    public Rect RectIn(Transform space) =>
        space == Transform.Parent ? LocalRect.Transformed(ToParent())
        : Matrix3x2.Invert(space.Matrix, out var fromWorld) ? LocalRect.Transformed(Transform.Matrix * fromWorld)
        : default;

    /// <summary>The first widget of an object that has a size.</summary>
    internal static Widget? SizedOn(SceneObject sceneObject)
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
            if (sceneObject.Components[i] is Widget { LocalRect.IsEmpty: false } widget)
                return widget;
        return null;
    }

    internal bool Covers(Vector2 world) =>
        Matrix3x2.Invert(Transform.Matrix, out var fromWorld)
        && Rect.FromCorners(LocalRect.Min - HitMargin, LocalRect.Max + HitMargin)
            .Contains(Vector2.Transform(world, fromWorld));

    /// <summary>Draws the widget. The matrix starts at its top left corner, with y pointing down as in drawings.</summary>
    protected internal virtual void Draw(DrawList list, Matrix3x2 toScreen, Paint paint) { }

    protected virtual Vector2 Measure() => GivenSize;

    // Unlike the world matrix, this is still of use while an ancestor is scaled down to nothing.
    private Matrix3x2 ToParent() =>
        Matrix3x2.CreateScale(Transform.LocalScale.XY())
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Transform.LocalRotation))
        * Matrix3x2.CreateTranslation(Transform.LocalPosition.XY());
}
