namespace Ranvesh.Engine;

/// <summary>Turns raw pointer events into hovers, presses, clicks and drags on the canvas's objects.</summary>
internal sealed class PointerTracker
{
    /// <summary>In canvas units. A hand that shakes less than this still clicks.</summary>
    private const float DragThreshold = 12;

    private const int FramesBetweenHoverChecks = 6;

    /// <summary>So long after a click, a press at the same place is the second click of a double click.</summary>
    private const int DoubleClickFrames = Runtime.StepsPerSecond / 2;

    private PointerTarget? hovered;
    private PointerTarget? pressed;
    private PointerTarget? dragged;
    private bool hasTravelled;
    private (PointerTarget Target, Vector2 At, int Frame)? lastClick;

    /// <summary>What the pointer could reach when the last click was made.</summary>
    private readonly HashSet<SceneObject> inSightAtTheClick = [];

    public Action<SceneObject?>? AnyPress { get; set; }
    public Action<SceneObject>? AnyClick { get; set; }
    public Vector2 Position { get; private set; }
    public Vector2 PressPosition { get; private set; }
    public bool CanClick { get; set; }

    public void Handle(InputEvent input, UICamera camera)
    {
        if (input.Kind is InputKind.KeyDown or InputKind.Text)
            return;
        DropWhatIsGone();
        Move(camera.ScreenToWorld(input.Position).XY());
        var under = camera.HitAt(Position)?.SceneObject;
        Hover(under);
        if (input.Kind == InputKind.PointerDown)
            Press(under);
        else if (input.Kind == InputKind.PointerUp)
            Release(under, camera);
        else if (input.Kind == InputKind.Wheel)
            Turn(input.Wheel);
    }

    /// <summary>Notices what changed under a pointer that lies still.</summary>
    public void Refresh(UICamera camera)
    {
        DropWhatIsGone();
        if (hovered is not null && Time.FrameCount % FramesBetweenHoverChecks == 0)
            Hover(camera.HitAt(Position)?.SceneObject);
    }

    /// <summary>Hovers again over what lies under a pointer that rested while the window was away.</summary>
    public void Return(UICamera camera) => Hover(camera.HitAt(Position)?.SceneObject);

    /// <summary>Ends whatever is under way, without a click.</summary>
    public void LetGo()
    {
        EndPressAndDrag();
        Hover(null);
    }

    private void DropWhatIsGone()
    {
        if (dragged is { IsGone: true })
            dragged = null;
        if (pressed is { IsGone: true })
            EndPress();
        if (hovered is { IsGone: true })
            Hover(null);
    }

    private void Hover(SceneObject? under)
    {
        if (hovered?.SceneObject == under)
            return;
        var left = hovered;
        hovered = under is null ? null : new PointerTarget(under);
        left?.Tell(handler => handler.OnHover(false));
        hovered?.Tell(handler => handler.OnHover(true));
    }

    private void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (pressed is not null && !hasTravelled && Vector2.Distance(position, PressPosition) > DragThreshold)
        {
            delta = position - PressPosition;
            StartDrag(pressed);
        }
        if (delta != Vector2.Zero)
            dragged?.Tell(handler => handler.OnDrag(delta));
    }

    private void StartDrag(PointerTarget from)
    {
        hasTravelled = true;
        dragged = from.SelfAndAncestors().FirstOrDefault(target => target.TakesDrag);
        if (dragged is null)
            return;
        CanClick = false;
        if (dragged != from)
            EndPress();
        dragged?.Tell(handler => handler.OnDragStart());
    }

    private void Press(SceneObject? under)
    {
        EndPressAndDrag();
        (PressPosition, CanClick, hasTravelled) = (Position, true, false);
        AnyPress?.Invoke(under);
        pressed = under is { IsActive: true } && !EndsADoubleClickElsewhere(under) ? new PointerTarget(under) : null;
        pressed?.Tell(handler => handler.OnPress(true));
    }

    // A pointer that stayed put clicks what it pressed even if that slid away, but not if something came over it.
    private void Release(SceneObject? under, UICamera camera)
    {
        var target = pressed;
        EndPressAndDrag();
        if (target is not { IsGone: false, TakesClick: true } || !CanClick)
            return;
        var slidAway = !hasTravelled && Widget.SizedOn(target.SceneObject)?.Covers(Position) == false;
        if (under != target.SceneObject && !slidAway)
            return;
        // A sheet that only blocks the pointer, as one over a window that comes or goes, takes clicks that do nothing.
        if (target.Handlers.Length > 0)
        {
            lastClick = (target, Position, Time.FrameCount);
            inSightAtTheClick.Clear();
            camera.Collected.AddTargets(inSightAtTheClick);
        }
        AnyClick?.Invoke(target.SceneObject);
        target.Tell(handler => handler.OnClick());
        Runtime.Current.HoldTheRestOfTheInput();
    }

    /// <summary>
    /// The second click of a double click whose first took its window away, as a window's close does, is meant for
    /// that window too, and reaches nothing rather than what has come into sight since: the screen beneath. A target
    /// put away by itself, as a card that is played, makes room for the next, which the second click may mean.
    /// </summary>
    private bool EndsADoubleClickElsewhere(SceneObject under) =>
        lastClick is var (target, at, frame)
        && Time.FrameCount - frame <= DoubleClickFrames
        && Vector2.Distance(Position, at) <= DragThreshold
        && WentWithItsPanel(target.SceneObject)
        && !inSightAtTheClick.Contains(under);

    /// <summary>Whether the first of the object and its parents that was switched off is a panel, as a window's content is.</summary>
    private static bool WentWithItsPanel(SceneObject gone)
    {
        for (var node = gone.Transform; node is not null; node = node.Parent)
            if (!node.SceneObject.ActiveSelf)
                return node.SceneObject.Get<Panel>() is not null;
        return false;
    }

    private void Turn(float ticks)
    {
        foreach (var handler in hovered?.SelfAndAncestors().SelectMany(target => target.Handlers) ?? [])
            if (handler.OnWheel(ticks))
                return;
    }

    private void EndPressAndDrag()
    {
        var ended = dragged;
        dragged = null;
        EndPress();
        if (ended is { IsGone: false })
            ended.Tell(handler => handler.OnDragEnd());
    }

    private void EndPress()
    {
        var ended = pressed;
        pressed = null;
        ended?.Tell(handler => handler.OnPress(false));
    }
}
