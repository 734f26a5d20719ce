/*
 * Fills a scrolling grid with card panels from pooled hubs. SingleShow lists the deck and
 * MultipleShow the usable cards with counters; both go through Fill, which fetches enough hubs,
 * deals out the cards and blanks the panels left over, and then through ShowControls. OnHide must
 * run before the next show: hubs and panels are only ever appended, so panels left from an earlier
 * show would take the new cards first.
 */
namespace Ranvesh.Game.Screens;

/// <summary>A scrolling list of cards: the deck, a panel for each copy, or all usable cards with a counter each.</summary>
public sealed partial class UICardBrowse : DataAccess, IWindowContent
{
    private const CardContentHub.HubType Hubs = CardContentHub.HubType.CardContent;
    private const float SettleTime = 0.1f;

    private readonly ScrollView m_UIScrollView = null!;
    private readonly Panel m_UIPanel = null!;
    private readonly Grid m_UIGrid = null!;
    private readonly Button m_Exit = null!;
    private readonly Label m_Title = null!;
    private readonly List<CardContentHub> m_CardContentHub = [];
    /// <summary>
    /// The panels of all hubs in one flat list, in the order in which cards are dealt to them.
    /// </summary>
    private readonly List<UICardContentBrowse> m_UICardContentBrowse = [];

    public void Init()
    {
        m_Exit.Clicked += Exit;
        m_Confirm.Clicked += ConfirmButton;
    }

    public void SingleShow(
        Action<BaseCardInterface>? action,
        bool hideExit,
        bool eliminateSingleObjects,
        bool startingCards = false
    )
    {
        var team = main.PlayerTeamTotalCount(out _, out _, out var usedUp, eliminateSingleObjects);
        // A card with Number 3 gives three entries, and so three panels. ToList runs the query at
        // once, so nothing reads team after usedUp is called.
        var copies = team.OfType<BaseCardInterface>().SelectMany(card => Enumerable.Repeat(card, card.Number)).ToList();
        usedUp();
        Fill(copies, (panel, card) => panel.SetData(card, action));
        // Picking a card takes precedence: with an action given, startingCards has no effect on
        // the title.
        var title =
            action is not null ? "Browse_Pick"
            : startingCards ? "Browse_Start"
            : "Browse_Deck";
        ShowControls(title, hideExit, multiple: false);
    }

    public void GenerateCardContentHub(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var hub = CardContentHub.Get(Hubs, m_UIGrid.Transform);
            hub.GetCardContent(m_UICardContentBrowse);
            m_CardContentHub.Add(hub);
        }
        m_UIGrid.Reposition();
        // Resets the scroll position once more after a short delay, besides the immediate reset at
        // the end of Fill.
        timerManager.AddRealTimeEvent(SettleTime, m_UIScrollView.ResetPosition);
    }

    /// <summary>
    /// The end is exclusive: 7 cards on 10 panels blank the panels 7, 8 and 9. Equal indexes blank
    /// none.
    /// </summary>
    public void CardContentHubSetNull(int startIndex, int endIndex) =>
        m_UICardContentBrowse[startIndex..endIndex].ForEach(panel => panel.SetData(null));

    public void OnHide()
    {
        // Clears the panels and returns each hub to its pool, so it has to happen before the lists
        // forget them.
        m_CardContentHub.ForEach(hub => hub.OnHide());
        m_CardContentHub.Clear();
        m_UICardContentBrowse.Clear();
        // MultipleShow does not reset the running count itself and relies on finding it at 0.
        m_MaxCount = m_NowCount = 0;
    }

    public void Exit() => uiManager.HideWindow<UICardBrowseWindow>();

    public void SetDepth(int value) => m_UIPanel.Depth = value + 1;

    private void Fill(List<BaseCardInterface> cards, Action<UICardContentBrowse, BaseCardInterface> show)
    {
        GenerateCardContentHub(CardContentHub.Needed(Hubs, cards.Count));
        // Zip stops at the last card, and the panels after it are left for CardContentHubSetNull.
        foreach (var (panel, card) in m_UICardContentBrowse.Zip(cards))
            show(panel, card);
        CardContentHubSetNull(cards.Count, m_UICardContentBrowse.Count);
        m_UIScrollView.ResetPosition();
    }

    private void ShowControls(string titleKey, bool hideExit, bool multiple)
    {
        m_Title.Text = Localisation.Get(titleKey);
        m_Exit.SceneObject.SetActive(!hideExit);
        m_MultipleParent.SetActive(multiple);
    }
}
