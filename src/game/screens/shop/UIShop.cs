namespace Ranvesh.Game.Screens;

/// <summary>Sells cards and the main character's next form for the run's gold.</summary>
public sealed partial class UIShop : DataAccess, IWindowContent
{
    private const float MusicFadeOut = 0.5f;

    private readonly Label m_Money = null!;
    private readonly Button m_Exit = null!;
    private readonly UICardContentBase m_CardContentInfo = null!;
    private readonly UICardContentShop[] m_CardContent = null!;
    private readonly Button m_BuyButton = null!;

    [Names("Sounds/BGM/")]
    private readonly string m_Music = "";

    /// <summary>What the buy button buys: a slot, <see cref="UpgradeTarget"/>, or nothing.</summary>
    private object? m_TargetItem;

    public void Init()
    {
        m_Exit.Clicked += Exit;
        m_BuyButton.Clicked += Buy;
        m_UpgradeToggle.Changed += UpgradeToggle;
        m_RefreshButton.Clicked += RefreshButton;
    }

    public void OnShow() => audioManager.PlayMusic(m_Music, true, MusicFadeOut, 0);

    /// <summary>Without a slot, the card is the upgrade.</summary>
    public void SelectItem(UICardContentShop? content, BaseCardInterface? card, bool canBuy)
    {
        if (content is null && card is null)
            return;
        SetCardContentInfo(card);
        m_TargetItem = content is null ? UpgradeTarget : content;
        if (content is not null)
            UpgradeToggleSelect(select: false, toggleChange: true);
        foreach (var slot in m_CardContent.Where(slot => slot != content))
            slot.Select(select: false, toggleChange: true);
        m_BuyButton.Enabled = canBuy;
    }

    public void Buy()
    {
        if (m_TargetItem is UpgradeTarget)
        {
            Upgrade();
        }
        else if (m_TargetItem is UICardContentShop slot && slot.Buy())
        {
            SelectNothing();
            CloseSale(slot);
        }
    }

    public void Exit()
    {
        OnRunEnded();
        uiManager.Dismiss<UIShopWindow>();
    }

    /// <summary>The next shop is a new one, with its own stock and prices.</summary>
    public void OnRunEnded()
    {
        main.OnMoneyValueChange -= UpdateMoney;
        (m_TargetItem, m_TempData, m_RefreshMoney) = (null, default, m_InitRefreshMoney);
    }

    /// <summary>Greys what has become too dear, in every slot but this one.</summary>
    public void UpdatePriceChanges(UICardContentShop? shop)
    {
        foreach (var slot in m_CardContent.Where(slot => slot != shop))
            slot.UpdatePriceChanges();
        UpdateUpgradePrice();
    }

    public void UpdateMoney(int money)
    {
        m_Money.Text = $"{money}";
        // Still tappable when the gold is short, to say so, but it must not look like an offer.
        m_RefreshButton.Area.Greyed = !CanRefresh;
    }

    public void SetCardContentInfo(BaseCardInterface? card)
    {
        m_CardContentInfo.SceneObject.SetActive(card is not null);
        m_CardContentInfo.SetData(card);
    }

    public void Audio() =>
        audioManager.Play("Item Purchase (2)", AudioManager.CategoryType.UI, PlayAudioOptions.StopSame);

    private void SelectNothing()
    {
        m_TargetItem = null;
        SetCardContentInfo(null);
        m_BuyButton.Enabled = false;
    }

    private void Pay(int price)
    {
        main.TempMoney -= price;
        main.UpdateMoney();
    }

    private void CloseSale(UICardContentShop? soldOut)
    {
        UpdatePriceChanges(soldOut);
        Audio();
        main.Save();
    }
}
