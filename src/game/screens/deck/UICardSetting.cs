namespace Ranvesh.Game.Screens;

/// <summary>The deck editor: the player packs unlocked cards for the next run, as far as the energy goes.</summary>
public sealed partial class UICardSetting : DataAccess, IWindowContent
{
    private const int DeckStrip = 0;
    private const int PoolStrip = 1;

    private readonly Grid[] m_UIGrid = null!;
    private readonly ScrollView[] m_UIScrollView = null!;
    private readonly Panel[] m_Panels = null!;
    private readonly Button[] m_UIButton = null!;
    private readonly ProgressBar m_CostSlider = null!;
    private readonly Label m_CostLabel = null!;
    private readonly Toggle m_UnitEffectSwitch = null!;
    private CardType m_CardType;

    /// <summary>Asks to put a card into the deck, or to take it out; true when it went in.</summary>
    public delegate bool CheckData(BaseCardInterface card);

    public Button ReturnButton => m_UIButton[0];
    public Main MainData => main;

    public void Init()
    {
        m_UnitEffectSwitch.Changed += UnitEffectSwitch;
        ReturnButton.Clicked += OnReturnButton;
    }

    public void DefaultType(CardType type) => m_CardType = type;

    public void OnShow()
    {
        m_UnitEffectSwitch.Value = m_CardType == CardType.Effect;
        FillPool();
        FillDeck();
        MainData.OnCostValueChange += UpdateCostValue;
        UpdateCostValue(MainData.Cost, MainData.MaxCost);
        CheckDropItem();
        OfferTour();
    }

    void IWindowContent.OnHide() => OnHide(reStart: false);

    /// <param name="reStart">Keeps the strips' objects, for the <see cref="OnShow"/> that follows.</param>
    public void OnHide(bool reStart)
    {
        MainData.OnCostValueChange -= UpdateCostValue;
        m_TempID.Clear();
        if (reStart)
            return;
        Trim(m_UICardItem, 0);
        Trim(m_UICardContent, 0);
    }

    public void UnitEffectSwitch()
    {
        var type = m_UnitEffectSwitch.Value ? CardType.Effect : CardType.Unit;
        if (type == m_CardType)
            return;
        m_CardType = type;
        OnHide(reStart: true);
        OnShow();
    }

    public void ResetScrollView(bool item, Pivot pivot)
    {
        var view = m_UIScrollView[item ? PoolStrip : DeckStrip];
        view.ContentPivot = pivot;
        view.ResetPosition();
    }

    public void UpdateCostValue(float value, float maxValue)
    {
        m_CostSlider.Value = value / maxValue;
        m_CostLabel.Text = $"{value}/{maxValue}";
    }

    public void SetDepth(int value)
    {
        if (value == 0)
            return;
        foreach (var (index, panel) in m_Panels.Index())
            panel.Depth = value + index + 1;
    }

    public void OnReturnButton() => uiManager.HideWindow<UICardSettingWindow>();

    private void Trim<T>(List<T> entries, int count)
        where T : Component
    {
        entries[count..].ForEach(Discard);
        entries.RemoveRange(count, entries.Count - count);
    }

    // A destroyed object lasts until the end of the frame, and would keep its place in the grid.
    private void Discard(Component entry)
    {
        entry.SceneObject.SetActive(false);
        entry.Transform.SetParent(Transform);
        entry.SceneObject.Destroy();
    }
}
