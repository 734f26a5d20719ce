namespace Ranvesh.Game.Screens;

public sealed partial class UICardSetting
{
    private const string m_CardContentSetting = "UI/CardContentSetting";

    /// <summary>From so many cards on, the deck's strip scrolls.</summary>
    private const int m_DisplayAmount = 6;

    /// <summary>Stands in the deck's strip while it is empty.</summary>
    private readonly SceneObject m_EmptyHint = null!;
    private readonly Label m_EmptyText = null!;
    private readonly List<UICardContentBase> m_UICardContent = [];

    /// <summary>The deck's cards of the kind that is shown.</summary>
    private readonly HashSet<string> m_TempID = [];

    public Template CardContentSetting => Resources.Require<Template>(m_CardContentSetting);

    private Grid DeckGrid => m_UIGrid[DeckStrip];
    private bool DeckScrolls => GridChildCount() >= m_DisplayAmount;

    public int GridChildCount() => DeckGrid.Transform.Children.Count;

    public bool OnCheck(BaseCardInterface card)
    {
        if (m_TempID.Contains(card.ID))
        {
            if (m_UICardContent.Find(panel => panel.Card == card) is { } packed)
                CardItemClear(packed);
            return false;
        }
        if (!MainData.Fits(card))
        {
            // A tap that packs nothing says why, or the card would seem not to answer.
            YesModalViewWindow.ShowPopup(
                LocalizationUtils.Format("Deck_NoEnergy", card.OccupiedEnergy, MainData.EnergyLeft),
                yes: null
            );
            return false;
        }
        m_TempID.Add(card.ID);
        AddAvailableCard(card, DeckGrid.SceneObject, CardContentSetting);
        ArrangeDeck(Pivot.Right);
        MainData.AvailableCard.Add(card);
        MainData.Cost += card.OccupiedEnergy;
        MainData.Save();
        return true;
    }

    public void CardItemClear(UICardContentBase item)
    {
        if (item.Card is not { } card || !m_UICardContent.Remove(item))
            return;
        m_TempID.Remove(card.ID);
        MainData.AvailableCard.Remove(card);
        MainData.Cost -= card.OccupiedEnergy;
        MainData.Save();
        CheckDropItem();
        Discard(item);
        if (!DeckScrolls)
        {
            ArrangeDeck(Pivot.Center);
            return;
        }
        // The grid closes up towards its middle; this holds the cards on the right where they were.
        DeckGrid.Reposition();
        var view = m_UIScrollView[DeckStrip];
        view.JumpTo(view.Offset + Vector2.UnitX * DeckGrid.CellSize.X / 2);
    }

    public void AddAvailableCard(BaseCardInterface card, SceneObject parent, Template template)
    {
        var panel = template.Instantiate(parent.Transform).Require<UICardContentBase>();
        panel.SetData(card, clearButton: CardItemClear);
        m_UICardContent.Add(panel);
    }

    private void FillDeck()
    {
        var cards = MainData.AvailableCard.FindAll(card => card.CardType == m_CardType);
        foreach (var (index, card) in cards.Index())
        {
            if (index < m_UICardContent.Count)
                m_UICardContent[index].SetData(card, clearButton: CardItemClear);
            else
                AddAvailableCard(card, DeckGrid.SceneObject, CardContentSetting);
            m_TempID.Add(card.ID);
        }
        Trim(m_UICardContent, cards.Count);
        ArrangeDeck(Pivot.Left);
    }

    /// <summary>Centres a deck that fits, and shows this end of one that does not.</summary>
    private void ArrangeDeck(Pivot end)
    {
        m_EmptyHint.SetActive(m_UICardContent.Count == 0);
        // With the energy spent on the other kind, no tap below would pack a card, and the hint must not ask for one.
        m_EmptyText.Key =
            m_UICardItem.Any(item => item.Card is { } card && MainData.Fits(card)) ? "Deck_Empty"
            : m_CardType == CardType.Effect ? "Deck_NoRoomForEffects"
            : "Deck_NoRoomForAnimals";
        DeckGrid.Reposition();
        ResetScrollView(item: false, DeckScrolls ? end : Pivot.Center);
    }
}
