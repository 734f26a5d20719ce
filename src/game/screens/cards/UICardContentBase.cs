namespace Ranvesh.Game.Screens;

/// <summary>The panel that shows a card outside the battle's conveyor. A template has only the parts that it needs.</summary>
public partial class UICardContentBase : DataAccess
{
    private static UnitObject? m_UnitObject;

    private readonly Picture m_UITexture = null!;
    private readonly Picture[] m_Rarity = [];
    private readonly Label?[] m_UILabels = [];

    /// <summary>None, or where the description goes on a unit's card and on an effect's.</summary>
    private readonly InfoMove[] m_InfoMove = [];
    private Action<UICardContentBase>? m_ClearButton;
    private Action<BaseCardInterface>? m_ButtonCallBack;

    public enum StringType
    {
        Name,
        Info,
        Price,
        Consume,
        RoleDetails,
    }

    /// <summary>Which style of rarity frame: a gold card in style 1 wears "Gold_1".</summary>
    public int m_RarityNumber { get; init; } = 1;

    /// <summary>Marks a unit that combines with others.</summary>
    public SceneObject? m_FitObj { get; init; }

    public Picture? m_CardType { get; init; }

    /// <summary>The badge around the consume count, hidden when there is none.</summary>
    public SceneObject? m_ConsumeObj { get; init; }

    /// <summary>Setting it does not redraw the panel.</summary>
    public BaseCardInterface? Card { get; set; }

    public Picture GetUITexture => m_UITexture;
    public UnitObject GetUnitObject => m_UnitObject ??= unitObject;

    /// <summary>False for a panel that tints its icon itself.</summary>
    public virtual bool UpdateIconColor => true;

    public virtual void Init() { }

    /// <summary>Runs when the panel's hub goes back to its pool.</summary>
    public virtual void Clear() { }

    public virtual void SetData(BaseCardInterface? card, Action<UICardContentBase>? clearButton)
    {
        m_ClearButton = clearButton;
        SetData(card);
    }

    public virtual void SetData(BaseCardInterface? card, Action<BaseCardInterface>? onButton)
    {
        m_ButtonCallBack = onButton;
        SetData(card);
    }

    /// <summary>Shows a card, or blanks the panel.</summary>
    public virtual void SetData(BaseCardInterface? card)
    {
        Card = card;
        ShowMarks(card);
        SwitchStyle(effect: card is not Unit);
        SetStringValue(StringType.Name, card?.Name ?? "");
        SetStringValue(StringType.Info, card is null ? "" : Description(card));
        SetStringValue(StringType.Price, card is null ? "" : $"{PriceChanges(card.Price)}");
        SetStringValue(StringType.Consume, card is { Consume: > 0 } ? $"{card.Consume}" : "");
        SetStringValue(StringType.RoleDetails, card is Unit ? card.Details : "");
        ShowIcon(card?.Icon);
        ShowStats(card);
        ShareColumn(card);
    }

    public virtual int PriceChanges(int price) => price;

    public Label? GetUILabel(StringType type) => m_UILabels.ElementAtOrDefault((int)type);

    public virtual void SetStringValue(StringType type, string value)
    {
        GetUILabel(type)?.Text = value;
        if (type == StringType.Consume)
            m_ConsumeObj?.SetActive(value.Length > 0);
    }

    public virtual void SwitchStyle(bool effect)
    {
        if (m_InfoMove is [] || GetUILabel(StringType.Info) is not { } info)
            return;
        var layout = m_InfoMove[effect ? 1 : 0];
        info.Size = Vector2.Truncate(layout.Size);
        info.Transform.LocalPosition = layout.Pos.WithZ(0);
    }

    public virtual void ButtonDown()
    {
        if (Card is not null)
            m_ButtonCallBack?.Invoke(Card);
    }

    public virtual void ClearButton()
    {
        m_ClearButton?.Invoke(this);
        SetData(null);
    }

    private static string Description(BaseCardInterface card) =>
        card.Consume > 0 ? $"{card.Info}\n[FF0000]{LocalizationUtils.Format("UseCards", card.Consume)}[-]" : card.Info;

    protected void ShowMarks(BaseCardInterface? card)
    {
        m_CardType?.SceneObject.SetActive(card is not null);
        if (card is null)
            return;
        foreach (var frame in m_Rarity)
            frame.Sprite = $"{card.CardRank}_{m_RarityNumber}";
        m_FitObj?.SetActive(card is Unit && GetUnitObject.CheckTeam(card.ID));
        m_CardType?.Sprite = card is Unit ? "CardInfo_17" : "CardInfo_16";
        m_CardType?.UseNaturalSize();
    }

    private void ShowIcon(Drawing? icon)
    {
        if (icon is not null)
            m_UITexture.Drawing = icon;
        if (UpdateIconColor)
            m_UITexture.Color = Color.White.WithAlpha(icon is null ? 0 : 1);
    }

    /// <summary>The position and size of the description.</summary>
    public record struct InfoMove(Vector2 Pos, Vector2 Size);
}
