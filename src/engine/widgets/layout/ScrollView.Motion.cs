namespace Ranvesh.Engine;

public sealed partial class ScrollView : IPointerHandler
{
    private const float UnitsPerWheelTick = 90;

    /// <summary>The share of its speed that coasting content keeps from frame to frame, within its edges and beyond.</summary>
    private const float Coast = 0.93f;
    private const float CoastBeyondEdge = 0.55f;

    /// <summary>How much of a drag counts beyond the content's edge.</summary>
    private const float Give = 0.35f;

    /// <summary>In units to a frame, as is <see cref="velocity"/>.</summary>
    private const float RestingSpeed = 0.3f;
    private const float TopSpeed = 70;

    private Vector2 velocity;
    private Vector2 draggedTo;
    private Vector2 draggedThisFrame;
    private Vector2 viewStart;
    private bool isDragged;
    private bool isMoving;
    private bool isPlaced;

    bool IPointerHandler.TakesDrag => true;

    void IPointerHandler.OnDragStart() =>
        (isDragged, goal, velocity, draggedTo, draggedThisFrame) = (true, null, Vector2.Zero, Offset, Vector2.Zero);

    void IPointerHandler.OnDrag(Vector2 delta)
    {
        var step = delta / Transform.Scale.XY() * Axes;
        draggedTo += step;
        draggedThisFrame += step;
        Offset = Vector2.Lerp(Limited(draggedTo), draggedTo, Give);
    }

    void IPointerHandler.OnDragEnd() => isDragged = false;

    bool IPointerHandler.OnWheel(float ticks)
    {
        var step = Direction == ScrollDirection.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        SpringTo(Limited(goal ?? Offset) + step * ticks * UnitsPerWheelTick);
        return true;
    }

    protected internal override void OnDisabled() => (isDragged, velocity) = (false, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        if (isDragged)
        {
            var speed = Vector2.Clamp(draggedThisFrame, new Vector2(-TopSpeed), new Vector2(TopSpeed));
            velocity = Vector2.Lerp(velocity, speed, 0.5f);
            draggedThisFrame = Vector2.Zero;
        }
        // Nothing can be measured while an arriving window is still scaled down to a point.
        else if (Matrix3x2.Invert(Transform.Matrix, out _))
        {
            Settle();
        }
    }

    /// <summary>Content that was at its start stays there when the view changes size.</summary>
    private void FollowResize()
    {
        (var before, viewStart) = (viewStart, Panel.LocalRect.PointAt(ContentPivot));
        if (before != viewStart && ((Offset + ContentBounds.PointAt(ContentPivot) - before) * Axes).Length() < 1)
            Offset += (viewStart - before) * Axes;
    }

    private void Settle()
    {
        FollowResize();
        if (!isPlaced)
            (Offset, isPlaced, isMoving) = (Limited(Aligned(ContentBounds)), true, false);
        if (velocity.Length() > RestingSpeed)
        {
            Offset += velocity;
            velocity *= Limited(Offset) == Offset ? Coast : CoastBeyondEdge;
            return;
        }

        var rest = Limited(goal ?? Offset);
        if (rest != Offset)
        {
            Offset = Spring.Towards(Offset, rest, goal is null ? Spring.DefaultStrength : strength);
            return;
        }
        goal = null;
        if (!isMoving)
            return;
        isMoving = false;
        Stopped?.Invoke();
    }
}
