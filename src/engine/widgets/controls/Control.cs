namespace Ranvesh.Engine;

/// <summary>
/// Something the player works with the pointer, on an object that has a widget. It swells under the pointer and gives
/// way when pressed. Disabled, it turns grey and does nothing, but still shields what lies beneath.
/// </summary>
public abstract class Control : Component, IPointerHandler, ICheckable
{
    /// <summary>In canvas units on the longer side, so that a large card does not leap more than a small button.</summary>
    private const float HoverGrowth = 7;
    private const float PressGrowth = -6;
    private const float Response = 0.4f;

    private static readonly Color HoverLight = new(1, 1, 1, 0.12f);
    private static readonly Color PressShade = new(0.2f, 0.15f, 0.23f, 0.14f);

    private bool isHovered;
    private bool isPressed;
    private float growth;

    /// <summary>Whether it shows hovers and presses.</summary>
    public bool Feedback { get; set; } = true;

    /// <summary>Whether it shows that it is disabled.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>The widget that is hit.</summary>
    public Widget Area => Widget.SizedOn(SceneObject) ?? SceneObject.Require<Widget>();

    /// <summary>The picture on the control's own object.</summary>
    public Picture Background => SceneObject.Require<Picture>();

    internal float Swell => 1 + growth / Math.Max(Math.Max(Area.Width, Area.Height), 2 * HoverGrowth);

    internal Color Flash =>
        !Feedback ? default
        : isPressed ? PressShade
        : isHovered ? HoverLight
        : default;

    public virtual IEnumerable<string> Problems() =>
        SceneObject.Get<Widget>() is null ? ["A control needs a widget on its object."] : [];

    void IPointerHandler.OnHover(bool over) => isHovered = over;

    void IPointerHandler.OnPress(bool pressed)
    {
        isPressed = pressed;
        if (!pressed)
        {
            OnLetGo();
            return;
        }
        // A tap shorter than a frame must show too.
        growth = Feedback ? PressGrowth : 0;
        OnPressed();
    }

    void IPointerHandler.OnClick() => OnClicked();

    protected internal override void OnFrame()
    {
        var wanted =
            !Feedback ? 0
            : isPressed ? PressGrowth
            : isHovered ? HoverGrowth
            : 0;
        growth = Math.Abs(wanted - growth) < 0.1f ? wanted : float.Lerp(growth, wanted, Response);
    }

    protected internal override void OnDisabled() => growth = 0;

    protected virtual void OnPressed() { }

    /// <summary>The press has ended, by a release, a drag that went elsewhere or the pointer going.</summary>
    protected virtual void OnLetGo() { }

    protected virtual void OnClicked() { }
}
