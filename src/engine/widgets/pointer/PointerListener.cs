/*
 * Hands each pointer event to its callback, if one is set, together with the object, so one
 * delegate can serve many objects. Wheel turns are left to the ancestors.
 */
namespace Ranvesh.Engine;

/// <summary>Turns the pointer's doings on this object into callbacks, for code that lives elsewhere.</summary>
public sealed class PointerListener : Component, IPointerHandler
{
    public Action<SceneObject, bool>? Pressed { get; set; }
    public Action<SceneObject>? Clicked { get; set; }
    public Action<SceneObject, bool>? Hovered { get; set; }
    public Action<SceneObject>? DragStarted { get; set; }
    public Action<SceneObject, Vector2>? Dragged { get; set; }
    public Action<SceneObject>? DragEnded { get; set; }

    /// <summary>
    /// One drag callback is enough to claim the drag. Claiming it without any would keep it from a
    /// scroll view further up and cancel the click for nothing.
    /// </summary>
    bool IPointerHandler.TakesDrag => DragStarted is not null || Dragged is not null || DragEnded is not null;

    void IPointerHandler.OnPress(bool pressed) => Pressed?.Invoke(SceneObject, pressed);

    void IPointerHandler.OnClick() => Clicked?.Invoke(SceneObject);

    void IPointerHandler.OnHover(bool over) => Hovered?.Invoke(SceneObject, over);

    void IPointerHandler.OnDragStart() => DragStarted?.Invoke(SceneObject);

    void IPointerHandler.OnDrag(Vector2 delta) => Dragged?.Invoke(SceneObject, delta);

    void IPointerHandler.OnDragEnd() => DragEnded?.Invoke(SceneObject);
}
