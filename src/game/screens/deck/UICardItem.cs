/*
 * Shows one card of the pool and hands a tap to the delegate given to SetData, which in the editor
 * is UICardSetting.OnCheck. The item greys itself only when that call returns true; lighting it
 * again is left to the editor's CheckDropItem. SetData can run again on the same object when the
 * pool is refilled, so it first drops the earlier long-press registration.
 */
namespace Ranvesh.Game.Screens;

/// <summary>A card in the deck editor's pool: a tap packs or unpacks it, a long press tells what it does.</summary>
public sealed class UICardItem : Component
{
    public const string Path = "UI/CardDropItem";

    private const float HoldSeconds = 0.3f;

    private readonly Picture m_UITexture = null!;
    private readonly Button m_UIButton = null!;
    private readonly Label m_OccupyCost = null!;
    private readonly PointerListener m_Listener = null!;
    private readonly SceneObject m_Packed = null!;
    private UICardSetting.CheckData? m_OnCheckHaveData;

    public BaseCardInterface? Card
    {
        get;
        set
        {
            field = value;
            m_UITexture.Drawing = value?.Icon;
        }
    }

    public void SetData(BaseCardInterface card, UICardSetting.CheckData checkHaveData)
    {
        Card = card;
        m_OnCheckHaveData = checkHaveData;
        // Assigned only while there is no handler, so a reused item does not answer one tap twice.
        m_UIButton.Clicked ??= ButtonDown;
        RemoveInformation();
        InformationControl.Add(m_Listener, HoldSeconds, InformationControl.Direction.Up, SceneObject, card);
        m_OccupyCost.Text = $"{card.OccupiedEnergy}";
    }

    public void ButtonDown()
    {
        // False covers a card just taken out, which CardItemClear has already lit again, as well
        // as one that did not fit.
        if (Card is not null && m_OnCheckHaveData?.Invoke(Card) == true)
            TextureOn(false);
    }

    public void TextureOn(bool on)
    {
        m_UITexture.Color = on ? Color.White : Color.Grey;
        m_Packed.SetActive(!on);
    }

    public void RemoveInformation() => InformationControl.Remove(SceneObject);

    protected override void OnDisabled() => RemoveInformation();
}
