namespace Ranvesh.Engine;

/// <summary>Moves a child behind the clipping panel on its own object: by drag and momentum, by the wheel, or by code.</summary>
public sealed partial class ScrollView : Component
{
    private Vector2? goal;
    private float strength;

    /// <summary>The child that moves. It is as large as the outermost sized widgets in it.</summary>
    public Transform Content { get; set; } = null!;

    public ScrollDirection Direction { get; set; } = ScrollDirection.Vertical;

    /// <summary>Where the content starts, and where it stays when all of it fits.</summary>
    public Pivot ContentPivot { get; set; } = Pivot.TopLeft;

    /// <summary>Room kept around the content.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Runs whenever the content has moved, for whatever reason.</summary>
    public Action? Moved { get; set; }

    /// <summary>Runs when the content has come to rest.</summary>
    public Action? Stopped { get; set; }

    public Panel Panel => SceneObject.Require<Panel>();

    /// <summary>The content's position in the view.</summary>
    public Vector2 Offset
    {
        get => Content.LocalPosition.XY();
        set
        {
            if (value == Offset)
                return;
            Content.LocalPosition = value.WithZ(Content.LocalPosition.Z);
            isMoving = true;
            Moved?.Invoke();
        }
    }

    /// <summary>What can be scrolled through, in the view's units at an offset of zero.</summary>
    public Rect ContentBounds
    {
        get
        {
            var bounds = BoundsOf(Content) ?? Rect.FromCorners(Offset, Offset);
            return Rect.FromCorners(bounds.Min - Offset - Padding, bounds.Max - Offset + Padding);
        }
    }

    /// <summary>1 on the axes that scroll, 0 on the others.</summary>
    internal Vector2 Axes =>
        new((Direction & ScrollDirection.Horizontal) != 0 ? 1 : 0, (Direction & ScrollDirection.Vertical) != 0 ? 1 : 0);

    /// <summary>Jumps so that the content lines up with the view at <see cref="ContentPivot"/>.</summary>
    public void ResetPosition() => JumpTo(Aligned(ContentBounds));

    public void JumpTo(Vector2 offset)
    {
        (goal, velocity, isPlaced) = (null, Vector2.Zero, true);
        Offset = Limited(offset);
    }

    /// <summary>Glides to an offset, or as near as the content's edges allow.</summary>
    public void SpringTo(Vector2 offset, float strength = Spring.DefaultStrength) =>
        (goal, this.strength, velocity) = (offset, strength, Vector2.Zero);

    /// <summary>Glides until a world point of the content is in the middle of the view, or as near as it can be.</summary>
    public void CentreOn(Vector3 world, float strength = Spring.DefaultStrength) =>
        SpringTo(OffsetCentring(world), strength);

    internal Vector2 OffsetCentring(Vector3 world) => Offset + Panel.LocalRect.Center - Transform.ToLocal(world).XY();

    private Vector2 Aligned(Rect bounds) => Panel.LocalRect.PointAt(ContentPivot) - bounds.PointAt(ContentPivot);

    /// <summary>The nearest offset that leaves no gap, changed from the present one only on the axes that scroll.</summary>
    private Vector2 Limited(Vector2 offset)
    {
        var (view, bounds) = (Panel.LocalRect, ContentBounds);
        var aligned = Aligned(bounds);
        var least = Vector2.Min(view.Max - bounds.Max, aligned);
        var most = Vector2.Max(view.Min - bounds.Min, aligned);
        var limited = Vector2.Clamp(offset, least, most);
        // The bounds are measured through the transforms; their rounding must not keep the content creeping.
        if (Vector2.Distance(limited, offset) < 0.05f)
            limited = offset;
        return limited * Axes + Offset * (Vector2.One - Axes);
    }

    private Rect? BoundsOf(Transform node)
    {
        if (Widget.SizedOn(node.SceneObject) is { } widget)
            return widget.RectIn(Transform);
        Rect? bounds = null;
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].SceneObject.ActiveSelf && BoundsOf(node.Children[i]) is { } part)
                bounds = bounds?.Union(part) ?? part;
        return bounds;
    }
}
