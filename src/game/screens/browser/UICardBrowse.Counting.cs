/*
 * Lets the player count out copies of usable cards up to a limit and adds them to the deck on
 * confirming. The panels report each step to NumberButton, which keeps the shared total, while
 * ConfirmButton reads how many of each card were chosen from the panels themselves.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UICardBrowse
{
    private readonly SceneObject m_MultipleParent = null!;
    private readonly Button m_Confirm = null!;
    private readonly Label m_NumberCount = null!;
    private int m_MaxCount;
    private int m_NowCount;
    private Action? m_ConfirmAction;

    public void MultipleShow(int maxCount, Action? confirm, bool hideExit)
    {
        Fill(main.GetBeUsableList(containEnemy: false), (panel, card) => panel.SetData(card, action: NumberButton));
        (m_MaxCount, m_ConfirmAction) = (maxCount, confirm);
        ShowControls("Browse_Count", hideExit, multiple: true);
        UpdateNumberCount();
    }

    /// <summary>A panel has counted one up, or one down.</summary>
    public void NumberButton(bool right)
    {
        m_NowCount += right ? 1 : -1;
        // With a limit of 3, the third card disables counting up on all panels, and taking one
        // back enables it again.
        m_UICardContentBrowse.ForEach(panel => panel.RightButtonEnabled(m_NowCount < m_MaxCount));
        UpdateNumberCount();
    }

    public void UpdateNumberCount() => m_NumberCount.Text = $"{m_NowCount}/{m_MaxCount}";

    public void ConfirmButton()
    {
        if (m_ConfirmAction is null)
            return;
        // A card counted twice appears twice here, so AddPlayerTeam runs once for each copy; a
        // count of 0 adds nothing.
        foreach (var card in m_UICardContentBrowse.SelectMany(panel => Enumerable.Repeat(panel.Card, panel.Number)))
            main.AddPlayerTeam(card);
        m_ConfirmAction();
    }
}
