/*
 * Fills a grid with a ticked panel for each card of the deck and keeps the carried count in step
 * with the ticks. Show takes pooled hubs and fills their panels; a tick then goes through onToggle
 * to main, which may refuse it. OnHide gives the hubs back and empties both lists, which Show
 * needs because it fills from the first panel on.
 */
namespace Ranvesh.Game.Screens;

/// <summary>The run's deck before a battle, with a tick on every card that is carried into it.</summary>
public sealed class UICarryCard : DataAccess, IWindowContent
{
    private const CardContentHub.HubType Hubs = CardContentHub.HubType.CardContentSelect;

    private readonly Panel m_Panel = null!;
    private readonly ScrollView m_ScrollView = null!;
    private readonly Grid m_Grid = null!;
    private readonly Button m_Exit = null!;

    /// <summary>How many cards are carried, and how many must be.</summary>
    private readonly Label[] m_Label = null!;
    private readonly List<CardContentHub> m_CardContentHub = [];
    private readonly List<CardContentSelect> m_CardContentSelect = [];

    public void Init()
    {
        m_Exit.Clicked += Hide;
        m_Label[1].Text = LocalizationUtils.Format("IgnoreCard_5", main.MinNumCards);
    }

    public void Show()
    {
        var team = main.PlayerTeamTotalCount(out var count);
        GenerateCardContentHub(CardContentHub.Needed(Hubs, count));
        foreach (var (panel, card) in m_CardContentSelect.Zip(team))
            panel.SetData(card, onToggle, main.GetIgnoreCard(card.ID));
        CardContentHubSetNull(count, m_CardContentSelect.Count);
        UpdateText(main.CurrentlyCarryingCard);
        m_ScrollView.ResetPosition();
    }

    /// <summary>
    /// The range [^count..] reads only the hubs just added, so the panels of earlier hubs are not
    /// collected twice.
    /// </summary>
    public void GenerateCardContentHub(int count)
    {
        for (var i = 0; i < count; i++)
            m_CardContentHub.Add(CardContentHub.Get(Hubs, m_Grid.Transform));
        m_CardContentHub[^count..].ForEach(hub => hub.GetCardContent(m_CardContentSelect));
        m_Grid.Reposition();
    }

    /// <summary>
    /// Blanks the panels left over beyond the deck: with 10 cards and 12 panels, those at 10 and 11
    /// are cleared, as endIndex is exclusive.
    /// </summary>
    public void CardContentHubSetNull(int startIndex, int endIndex) =>
        m_CardContentSelect[startIndex..endIndex].ForEach(panel => panel.SetData(null));

    public void UpdateText(int count) => m_Label[0].Text = LocalizationUtils.Format("IgnoreCard_4", count);

    /// <summary>
    /// A refused tick returns false with main's narrative and leaves the count and the save alone.
    /// </summary>
    public bool onToggle(BaseCardInterface card, bool use, out string narrative)
    {
        if (!main.SetIgnoreCard(card, use, out narrative))
            return false;
        UpdateText(main.CurrentlyCarryingCard);
        main.Save();
        return true;
    }

    public void Hide() => uiManager.HideWindow<UICarryCardWindow>();

    // Not in Hide: the window also goes when another covers it, and takes fresh hubs when it comes back.
    public void OnHide()
    {
        m_CardContentHub.ForEach(hub => hub.OnHide());
        m_CardContentHub.Clear();
        m_CardContentSelect.Clear();
    }

    public void SetDepth(int value) => m_Panel.Depth = value + 1;
}
