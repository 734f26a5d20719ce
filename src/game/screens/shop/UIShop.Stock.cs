/*
 * Stocks the shop with a random offer and sells the player a new one at a rising price. SetData
 * draws the offer, fills the slots and brings the prices and the upgrade up to date. RefreshButton
 * pays, raises the price and runs SetData again with the same EventShop.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIShop
{
    private const int m_InitRefreshMoney = 50;
    private const string PowerCard = "Effect_u50212";
    private const string PowerCardAchievement = "Achievement_29";

    private readonly Label m_RefreshText = null!;
    private readonly Button m_RefreshButton = null!;
    private EventShop? m_EventShop;
    private int m_RefreshMoney = m_InitRefreshMoney;

    /// <summary>A new stock takes more gold than its price: the exact price is not enough.</summary>
    private bool CanRefresh => main.TempMoney > m_RefreshMoney;

    /// <summary>Fills the shelves with a fresh draw.</summary>
    public void SetData(EventShop? eventShop)
    {
        m_EventShop = eventShop;
        var offer = DrawOffer();
        foreach (var (index, slot) in m_CardContent.Index())
        {
            // Slots beyond the end of the offer get null and are hidden below.
            slot.Init(SelectItem);
            slot.SetData(offer.ElementAtOrDefault(index));
            slot.Select(select: false, toggleChange: true);
            slot.SceneObject.SetActive(slot.Card is not null);
        }

        // A refresh comes through here too, and must not listen twice.
        main.OnMoneyValueChange -= UpdateMoney;
        main.OnMoneyValueChange += UpdateMoney;
        m_RefreshText.Text = LocalizationUtils.Format("RefreshShop", $"-{m_RefreshMoney}");
        // Subscribing does not raise the event, so the current amount is passed on by hand.
        UpdateMoney(main.Money);
        UpgradeToggleSelect(select: false, toggleChange: true);
        SelectNothing();
        // This loads the upgrade on offer, whose price UpdateUpgradePrice then compares with the
        // player's gold.
        UpdateUpgrade();
        UpdateUpgradePrice();
    }

    public void RefreshButton()
    {
        // The answer is kept because the purchase changes it: with 80 gold and a price of 50 the
        // refresh goes through, but the price is then 100 and CanRefresh turns false, while the
        // message must still report success.
        var affordable = CanRefresh;
        if (affordable)
        {
            Pay(m_RefreshMoney);
            // Raised before SetData, so that the label shows the next price: 50, then 100, then
            // 150.
            m_RefreshMoney += m_InitRefreshMoney;
            SetData(m_EventShop);
        }
        YesModalViewWindow.ShowPopup(
            Localisation.GetLines(affordable ? "Refresh" : "GoldShortage"),
            yes: null,
            icon: null
        );
    }

    private static List<BaseCardInterface> Draw(IEnumerable<BaseCardInterface> cards, int count)
    {
        var picker = RandomMachine.Acquire();
        foreach (var card in cards)
            picker.Add(card, card.Weight());
        // The picks are copied into a list before the picker is released.
        var drawn = picker.Get(count, RandomMachine.Type.NonDuplicate).Cast<BaseCardInterface>().ToList();
        RandomMachine.Release(picker);
        return drawn;
    }

    /// <summary>A random share of the slots goes to the shop's own items, the rest to the player's usable cards.</summary>
    private List<BaseCardInterface> DrawOffer()
    {
        var (usable, items) = (main.GetBeUsableList(containEnemy: true), defaultDataObject.GetShopItem());
        // With 8 slots, 4 usable cards and 3 items, 7 slots are shared out; if 2 of them go to
        // items, 5 are left for cards.
        var slots = Math.Min(m_CardContent.Length, usable.Count + items.Count);
        var itemSlots = Rng.Range(0, slots + 1);
        var wanted = usable.Where(card => card.CardPlural == Plural.Multiple || !main.PlayerTeamContains(card.ID));
        return [.. Draw(wanted, slots - itemSlots), .. Draw(EarnedItems().Concat(items), itemSlots)];
    }

    /// <summary>
    /// The extra card needs its achievement and must not be in the team yet. It joins the items'
    /// draw by weight, so earning it does not guarantee that it is on offer.
    /// </summary>
    private IEnumerable<BaseCardInterface> EarnedItems() =>
        !main.PlayerTeamContains(PowerCard)
        && DataManager.GetSave<AchievementSave>().Contains(PowerCardAchievement)
        && DataManager.GetIdObject<BaseCard>(PowerCard) is { } card
            ? [card]
            : [];
}
