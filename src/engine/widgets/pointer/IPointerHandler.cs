namespace Ranvesh.Engine;

/// <summary>A component that hears the pointer on its object's widget. It writes only the members it needs.</summary>
public interface IPointerHandler
{
    /// <summary>A drag goes to the nearest object, from the pressed one upwards, that takes it, and cancels the click.</summary>
    bool TakesDrag => false;

    /// <summary>Every press is followed by its release, even when the object has been put away in between.</summary>
    void OnPress(bool pressed) { }

    void OnClick() { }

    void OnHover(bool over) { }

    void OnDragStart() { }

    /// <summary>The pointer moved so many canvas units.</summary>
    void OnDrag(Vector2 delta) { }

    void OnDragEnd() { }

    /// <summary>False passes the turn of the wheel on to the object's ancestors.</summary>
    bool OnWheel(float ticks) => false;
}
