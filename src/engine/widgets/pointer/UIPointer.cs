namespace Ranvesh.Engine;

/// <summary>The pointer as the canvas sees it.</summary>
public static class UIPointer
{
    /// <summary>Runs for every press, before anyone else hears of it, with the object that was hit, if any.</summary>
    public static event Action<SceneObject?>? Pressed
    {
        add => Tracker.AnyPress += value;
        remove => Tracker.AnyPress -= value;
    }

    /// <summary>Runs for every click, before the clicked object hears of it: the place for a sound that all controls share.</summary>
    public static event Action<SceneObject>? Clicked
    {
        add => Tracker.AnyClick += value;
        remove => Tracker.AnyClick -= value;
    }

    /// <summary>In canvas units.</summary>
    public static Vector2 Position => Tracker.Position;

    /// <summary>Where the last press began.</summary>
    public static Vector2 PressPosition => Tracker.PressPosition;

    private static PointerTracker Tracker => Runtime.Current.State<PointerTracker>();

    /// <summary>The press under way will not end in a click; for a long press that has done its work.</summary>
    public static void CancelClick() => Tracker.CanClick = false;
}
