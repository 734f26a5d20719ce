/*
 * Sells the main character's next form. UpdateUpgrade reads the current and next form into
 * m_TempData, on which the price, the tint and the purchase all rely, so it has to run again
 * whenever the main character changes. UpgradeToggle puts the offer up as the selected item, and
 * Upgrade swaps the two forms in the team.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIShop
{
    private const string UpgradeTarget = "Upgrade";

    private readonly SceneObject m_UpgradeObj = null!;

    /// <summary>The main character, and its next form.</summary>
    private readonly Picture[] m_UpgradeTexture = null!;
    private readonly Toggle m_UpgradeToggle = null!;
    private readonly Widget m_UpgradeToggleCollider = null!;
    private readonly Label m_UpgradeMoney = null!;
    private (BaseCardInterface? Now, BaseCardInterface? Next) m_TempData;

    /// <summary>
    /// Without a next form the comparison is with null and gives false.
    /// </summary>
    private bool CanAffordUpgrade => main.Money >= m_TempData.Next?.Price;

    public void Upgrade()
    {
        // The pattern copies both forms into locals, which stay the same when UpdateUpgrade
        // replaces m_TempData further down.
        if (m_TempData is not ({ } now, { } next) || main.TempMoney < next.Price)
            return;
        Pay(next.Price);
        main.AddPlayerTeam(next);
        main.RemovePlayerTeam(now);
        UpdateUpgrade();
        // The form after the one just bought is shown next, but only if it has a price above zero;
        // otherwise the details are cleared and buying is disabled.
        var onOffer = m_TempData.Next is { Price: > 0 };
        SetCardContentInfo(onOffer ? m_TempData.Next : null);
        m_BuyButton.Enabled = onOffer && CanAffordUpgrade;
        CloseSale(null);
    }

    public void UpdateUpgrade()
    {
        m_TempData = (main.GetMainCharacter(out var nextId), DataManager.GetIdObject(nextId) as Unit);
        m_UpgradeObj.SetActive(m_TempData.Next is not null);
        if (m_TempData is not ({ } now, { } next))
            return;
        (m_UpgradeTexture[0].Drawing, m_UpgradeTexture[1].Drawing) = (now.Icon, next.Icon);
        m_UpgradeMoney.Text = $"{next.Price}";
    }

    public void UpdateUpgradePrice() =>
        Array.ForEach(m_UpgradeTexture, picture => picture.Color = CanAffordUpgrade ? Color.White : Color.Grey);

    public void UpgradeToggle()
    {
        if (m_UpgradeToggle.Value)
            SelectItem(null, m_TempData.Next, CanAffordUpgrade);
        // The toggle already holds this value, so only its response to the pointer is changed.
        UpgradeToggleSelect(m_UpgradeToggle.Value, toggleChange: false);
    }

    /// <summary>The selected offer cannot be clicked off.</summary>
    public void UpgradeToggleSelect(bool select, bool toggleChange)
    {
        if (toggleChange)
            m_UpgradeToggle.Value = select;
        m_UpgradeToggleCollider.PointerMode = select ? PointerMode.Ignore : default;
    }
}
