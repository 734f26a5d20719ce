/*
 * Runs the collection book: its tabs, its filter for unlocked cards and the openings that take
 * turns in front. The openings share m_Cards, which ListCards refills in place from the unit and
 * effect records. Choosing a tab turns the front opening over, makes the other one the front, and
 * then styles, lists and draws that one. OnShow lists the cards again but keeps page and
 * selection, whereas the filter goes back to page 1.
 */
namespace Ranvesh.Game.Screens;

/// <summary>The collection book: every card under four tabs, with shadows for those that the player has not met.</summary>
public sealed partial class UIIllustration : DataAccess, IWindowContent
{
    /// <summary>Formed in battle like a combined unit, though its record names no team.</summary>
    private const string TavikBomberId = "Unit_r17439";

    private readonly Button m_Exit = null!;
    private readonly Toggle[] m_Labels = null!;
    private readonly PagingContent[] m_PagingContent = null!;
    private readonly Toggle m_UnlockedToggle = null!;
    private readonly TweenAlpha m_UnlockedTW = null!;
    private readonly List<BaseCard> m_Cards = [];
    private PagingContent? m_CurrentPC;
    private bool m_FirstEntry = true;

    /// <summary>The tabs.</summary>
    public enum Label
    {
        All,
        Unit,
        Mix,
        Effect,
    }

    public IReadOnlyList<BaseCard> Cards => m_Cards;

    /// <summary>
    /// Reading this for the first time also chooses the opening, since m_CurrentPC starts as null.
    /// </summary>
    private PagingContent FrontPage => m_CurrentPC ?? GetNextPage();
    /// <summary>
    /// Needs one tab to be on: with none, FindIndex gives -1, which is no tab.
    /// </summary>
    private Label ChosenTab => (Label)Array.FindIndex(m_Labels, tab => tab.Value);

    public void Init()
    {
        m_Exit.Clicked += Exit;
        m_UnlockedToggle.Changed += UnlockedToggle;
        foreach (var page in m_PagingContent)
            page.Init(() => m_Cards);
        foreach (var type in Enum.GetValues<Label>())
            m_Labels[(int)type].Changed += () => LabelSwitch(type);
        // Comes after the pages' Init, which hides them; this call shows the first one.
        LabelSwitch(ChosenTab);
    }

    public void OnShow()
    {
        // Cards met since the last visit belong in the filtered list, and lose their question marks.
        ListCards(ChosenTab);
        FrontPage.Refresh();
    }

    public void LabelSwitch(Label type)
    {
        // A tab that has just been switched off also reports a change. Only the one now on may
        // act, or a single choice would turn two leaves.
        if (!m_Labels[(int)type].Value)
            return;
        // The chosen tab ignores the pointer, so it cannot be clicked again.
        foreach (var tab in m_Labels)
            tab.Area.PointerMode = tab.Value ? PointerMode.Ignore : default;
        // Must come before the calls below, because it changes which opening FrontPage means. The
        // very first call, from Init, has no earlier page to turn.
        if (!m_FirstEntry)
            TurnOver();
        m_FirstEntry = false;
        FrontPage.SetLabelStyle(StyleOf(type));
        SetCardsAndPage(type);
        FrontPage.OnShow();
    }

    public void SetCardsAndPage(Label type)
    {
        ListCards(type);
        FrontPage.SetPage();
    }

    public void UnlockedToggle()
    {
        SetCardsAndPage(ChosenTab);
        FrontPage.OnShow();
    }

    /// <summary>
    /// Takes the first opening that is not the current one, so two of them alternate.
    /// </summary>
    public PagingContent GetNextPage() => m_CurrentPC = m_PagingContent.First(page => page != m_CurrentPC);

    public void SetDepth(int value) => Array.ForEach(m_PagingContent, page => page.Depth = value + 1);

    public void Exit() => uiManager.HideWindow<UIIllustrationWindow>();

    private static string StyleOf(Label type) =>
        type switch
        {
            Label.All => "UIIllustration_6",
            Label.Unit => "UIIllustration_7",
            Label.Mix => "UIIllustration_33",
            _ => "UIIllustration_5",
        };

    private void TurnOver()
    {
        m_UnlockedTW.PlayForward();
        // The callback runs when the leaf has landed. By then GetNextPage has moved the front on,
        // so the filter's toggle is hung on the new opening, not on the one just hidden.
        FrontPage.PageTurning(() =>
        {
            m_UnlockedToggle.Transform.SetParent(FrontPage.LabelStyle);
            m_UnlockedTW.PlayReverse();
        });
        GetNextPage();
    }

    private void ListCards(Label type)
    {
        // TabOfUnit answers only Unit or Mix, so the Effect tab gets no units from the next line.
        // The filter comes last and thus covers units and effects alike.
        m_Cards.Clear();
        m_Cards.AddRange(unitObject.Records.Where((_, index) => type == Label.All || type == TabOfUnit(index)));
        if (type is Label.All or Label.Effect)
            m_Cards.AddRange(effectObject.Records);
        if (m_UnlockedToggle.Value)
            m_Cards.RemoveAll(card => !card.IllustrationUnlock);
    }

    private Label TabOfUnit(int index)
    {
        var unit = unitObject.GetData(index, out var isTeam, out bool canSelect);
        return isTeam || (!canSelect && unit?.ID == TavikBomberId) ? Label.Mix : Label.Unit;
    }
}
