/*
 * Holds what conveyor and bin cards share: look, tooltip, tap and upward drag. Init binds a card
 * and sets the listener's handlers, SetButtonAction supplies what a tap or a drag does, and
 * Destroy unbinds the card. A drag runs from DragStart through OnLateFrame, which lifts the card
 * with the pointer, to DragEnd, which drops it and fires the drag action if the pointer ended
 * above the press point.
 */
namespace Ranvesh.Game.Battle;

/// <summary>A card on the HUD. A tap plays it; a drag upwards moves it into the storage bin, or out of it.</summary>
public abstract class ShortcutButtonBase : Component
{
    public static readonly Color Dark = Color.Grey;

    private const float TooltipDelay = 0.65f;
    private const float HighestLift = 70;

    private readonly PointerListener m_Listener = null!;
    private readonly Picture m_ShortcutIcon = null!;
    private readonly Button m_Button = null!;
    private readonly SceneObject m_ConsumeObj = null!;
    private readonly Label m_ConsumeLabel = null!;
    private Vector2 m_TouchPos;
    private bool isDragged;
    private Action? m_Destroy;
    private Action? m_ClickAction;
    private Action? m_DragAction;
    private BaseCardInterface? m_BC;

    public enum ClickType
    {
        Click,
        Drag,
    }

    public abstract bool IsStorageBinButton { get; }
    public bool IsNull => m_BC is null;
    public BaseCardInterface? BaseCard => m_BC;

    private float DraggedHeight => UIPointer.Position.Y - m_TouchPos.Y;

    public virtual void Init(BaseCardInterface bc, Action? destroy)
    {
        (m_BC, m_Destroy) = (bc, destroy);
        m_ShortcutIcon.Drawing = bc.Icon;
        m_ShortcutIcon.Mirrored = bc.CardType == CardType.Unit;
        m_ShortcutIcon.Color = Color.White;
        m_Button.Background.Sprite = bc.CardType == CardType.Unit ? "UIFight_4" : "UIFight_5";
        m_ConsumeObj.SetActive(bc.Consume > 0);
        m_ConsumeLabel.Text = $"{bc.Consume}";
        InformationControl.Add(m_Listener, TooltipDelay, InformationControl.Direction.Up, SceneObject, bc);
        (m_Listener.Clicked, m_Listener.DragStarted, m_Listener.DragEnded) = (Button, DragStart, DragEnd);
    }

    public virtual void Destroy()
    {
        // Runs before the fields are cleared, so the callback can still read BaseCard.
        m_Destroy?.Invoke();
        (m_DragAction, m_BC, m_ClickAction) = (null, null, null);
        InformationControl.Remove(SceneObject);
        PutDown();
    }

    public void SetButtonAction(ClickType type, Action? action)
    {
        if (type == ClickType.Click)
            m_ClickAction = action;
        else if (type == ClickType.Drag)
            m_DragAction = action;
    }

    /// <summary>Darkens a card that is locked, or that has too few others on the conveyor to consume.</summary>
    public void SetDark(bool set, int cardPileCount)
    {
        // A conveyor card is itself part of the pile and cannot consume itself: with a pile of 2
        // and a Consume of 2 only 1 other is left, so it goes dark, while an unlocked bin card
        // would stay lit.
        var others = IsStorageBinButton ? cardPileCount : cardPileCount - 1;
        var starved = m_BC is { Consume: > 0 } && others < m_BC.Consume;
        m_ShortcutIcon.Color = set || starved ? Dark : Color.White;
    }

    public void Button(SceneObject node) => m_ClickAction?.Invoke();

    public void DragStart(SceneObject node) => (m_TouchPos, isDragged) = (UIPointer.PressPosition, true);

    public void DragEnd(SceneObject node)
    {
        // Read before PutDown, which resets the press point that the height is measured from.
        var endedHigher = isDragged && DraggedHeight > 0;
        PutDown();
        if (endedHigher)
            m_DragAction?.Invoke();
    }

    protected override void OnLateFrame()
    {
        if (isDragged && m_DragAction is not null)
            Lift(Math.Clamp(DraggedHeight, 0, HighestLift));
    }

    /// <summary>
    /// A card disabled in mid-drag drops back and forgets the drag, so it does not follow the
    /// pointer when it is enabled again.
    /// </summary>
    protected override void OnDisabled() => PutDown();

    private void PutDown()
    {
        // The height is reset only after a drag; otherwise the card keeps the Y position it has.
        if (isDragged)
            Lift(0);
        (m_TouchPos, isDragged) = (default, false);
    }

    private void Lift(float height) => Transform.LocalPosition = Transform.LocalPosition with { Y = height };
}
