namespace Ranvesh.Game.Screens;

/// <summary>A card panel that explains its card when held.</summary>
public sealed class UICardContentPopup : UICardContentBase
{
    private const float TooltipDelay = 0.3f;

    private readonly PointerListener m_EventListener = null!;

    /// <summary>The tooltip stays with the first card until <see cref="ClearButton"/>.</summary>
    public override void SetData(BaseCardInterface? card)
    {
        base.SetData(card);
        if (card is not null)
            InformationControl.Add(
                m_EventListener,
                TooltipDelay,
                InformationControl.Direction.Up,
                m_EventListener.SceneObject,
                card
            );
    }

    public override void ClearButton()
    {
        base.ClearButton();
        InformationControl.Remove(m_EventListener.SceneObject);
    }
}
