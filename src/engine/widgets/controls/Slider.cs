namespace Ranvesh.Engine;

/// <summary>A bar whose share, from 0 to 1, the player sets by pressing or dragging.</summary>
public sealed class Slider : Control, IPointerHandler
{
    public Picture Fill { get; set; } = null!;
    public Transform? Knob { get; set; }

    /// <summary>Runs after every change of <see cref="Value"/>, by the player or by code.</summary>
    public Action? Changed { get; set; }

    /// <summary>Runs when the player lets go of it, which ends a change made by pressing or dragging.</summary>
    public Action? LetGo { get; set; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (value == field)
                return;
            field = value;
            Changed?.Invoke();
        }
    }

    bool IPointerHandler.TakesDrag => true;

    void IPointerHandler.OnDrag(Vector2 delta) => OnPressed();

    protected internal override void OnEnabled() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        Fill.Amount = Value;
        if (Knob?.Parent is not { } space)
            return;
        var track = Fill.RectIn(space);
        Knob.LocalPosition = Knob.LocalPosition.WithX(track.X + track.Width * Value);
    }

    protected override void OnLetGo() => LetGo?.Invoke();

    protected override void OnPressed() => Value = (UIPointer.Position.X - Fill.WorldRect.X) / Fill.WorldRect.Width;
}
