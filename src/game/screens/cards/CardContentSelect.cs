namespace Ranvesh.Game.Screens;

/// <summary>A card of the deck with a tick that says whether it is carried into battle.</summary>
public sealed class CardContentSelect : UICardContentBase
{
    private const float HoldSeconds = 0.3f;

    private readonly Toggle m_Toggle = null!;
    private readonly Label m_Count = null!;
    private readonly PointerListener m_EventListener = null!;
    private SelectAction? m_ToggleAction;

    /// <summary>Asks to leave a card behind, or to carry it again. A refusal may give its reason.</summary>
    public delegate bool SelectAction(BaseCardInterface card, bool set, out string narrative);

    // The listener comes after the toggle in the template, so it hears a click when the toggle has already changed.
    public override void Init() => m_EventListener.Clicked = Toggle;

    public void SetData(BaseCardInterface? card, SelectAction? onToggle, bool ignore)
    {
        if (card is null)
            return;
        SetData(card);
        m_Toggle.Value = !ignore;
        m_ToggleAction = onToggle;
    }

    public override void SetData(BaseCardInterface? card)
    {
        SceneObject.SetActive(card is not null);
        InformationControl.Remove(SceneObject);
        if (card is null)
            return;
        base.SetData(card);
        m_Count.Text = $"X{card.Number}";
        // A hold reads the card, as it does everywhere else, and the tooltip's cancelled click leaves the tick alone.
        InformationControl.Add(m_EventListener, HoldSeconds, InformationControl.Direction.Up, SceneObject, card);
        // Taking the tooltip away clears the listener's click, so it is given back each time.
        m_EventListener.Clicked = Toggle;
    }

    public void Toggle(SceneObject node)
    {
        if (m_ToggleAction is null || Card is null || m_ToggleAction(Card, !m_Toggle.Value, out var narrative))
            return;
        m_Toggle.Value = true;
        if (!string.IsNullOrEmpty(narrative))
            YesModalViewWindow.ShowPopup(narrative, yes: null, icon: null);
    }

    public override void Clear()
    {
        m_ToggleAction = null;
        InformationControl.Remove(SceneObject);
    }
}
