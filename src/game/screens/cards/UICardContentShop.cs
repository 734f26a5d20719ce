namespace Ranvesh.Game.Screens;

/// <summary>A card on the shop's shelf, priced for the map level and greyed while it is too dear.</summary>
public sealed class UICardContentShop : UICardContentBase
{
    private const float MarkUpPerLevel = 0.18f;

    private readonly Toggle m_UIToggle = null!;
    private readonly Widget m_ToggleCollider = null!;
    private readonly SceneObject m_SoldOut = null!;
    private Action<UICardContentShop, BaseCardInterface, bool>? m_OnButton;

    public override bool UpdateIconColor => false;

    public int AskingPrice => priceChanges(Card?.Price ?? 0);

    /// <summary>Restocks the slot. The callback hears of a selection, and whether the card can be paid for.</summary>
    public void Init(Action<UICardContentShop, BaseCardInterface, bool> onButton)
    {
        if (m_OnButton is null)
        {
            m_UIToggle.Changed += OnButton;
            m_OnButton = onButton;
        }
        SceneObject.SetActive(true);
        m_SoldOut.SetActive(false);
    }

    public override void SwitchStyle(bool effect) { }

    public override void ClearButton() { }

    public override int PriceChanges(int price)
    {
        var asked = priceChanges(price);
        GetUITexture.Color = main.Money < asked ? Color.Grey : Color.White;
        return asked;
    }

    /// <summary>Recolours the icon after the player's gold has changed.</summary>
    public void UpdatePriceChanges()
    {
        if (Card is not null)
            PriceChanges(Card.Price);
    }

    public void OnButton()
    {
        if (Card is null)
            return;
        if (m_UIToggle.Value)
            m_OnButton?.Invoke(this, Card, main.Money >= AskingPrice);
        Select(m_UIToggle.Value, toggleChange: false);
    }

    /// <summary>A selected panel cannot be clicked off.</summary>
    public void Select(bool select, bool toggleChange)
    {
        if (toggleChange)
            m_UIToggle.Value = select;
        m_ToggleCollider.PointerMode = select ? PointerMode.Ignore : default;
    }

    public bool Buy()
    {
        if (Card is null || main.TempMoney < AskingPrice)
            return false;
        main.TempMoney -= AskingPrice;
        main.UpdateMoney();
        main.AddPlayerTeam(Card);
        m_SoldOut.SetActive(true);
        SceneObject.SetActive(false);
        return true;
    }

    private static int priceChanges(int price) =>
        (int)((Math.Max(DataManager.GetSave<MapSave>().Level, 0) * MarkUpPerLevel + 1) * price);
}
