/*
 * Fills the preview with the coming enemies and holds the callback to run once the player is
 * ready. SetData stores the callback, shows one panel per card and switches on as many rows as are
 * needed. Confirm, wired to the second button by Init, hides the window and then runs the
 * callback. Setting Ahead changes the note under the enemies and refits its box and the list.
 */
namespace Ranvesh.Game.Battle;

/// <summary>Shows the enemies of the coming battle, and waits until the player is ready.</summary>
public sealed partial class UIEnemyInfo : DataAccess, IWindowContent
{
    private const float ScrollResetDelay = 0.05f;

    private readonly Panel m_Panel = null!;
    private readonly ScrollView m_ScrollView = null!;
    private readonly UICardContentBase[] m_CardContent = null!;

    /// <summary>The grid of the rows, then each row.</summary>
    private readonly Grid[] m_Grid = null!;
    private readonly Button[] m_Button = null!;

    /// <summary>What the boss and the stage do, under the enemies; hidden when there is nothing to say.</summary>
    private readonly Label m_Ahead = null!;

    private Action? m_CallBack;

    /// <summary>
    /// The first grid holds the rows and is not counted: 12 panels with 4 grids make 12 / 3 = 4 to
    /// a row.
    /// </summary>
    private int m_NumberOfRows => m_CardContent.Length / (m_Grid.Length - 1);

    public string Ahead
    {
        get => m_Ahead.Text;
        set
        {
            m_Ahead.Text = value;
            m_Ahead.Transform.Parent?.SceneObject.SetActive(value.Length > 0);
            // Measures the text that was just set, so it has to come after the assignment.
            FitNote();
        }
    }

    public void Init()
    {
        m_Button[0].Clicked += CarryCard;
        m_Button[1].Clicked += Confirm;
    }

    public void SetData(IReadOnlyList<object?>? cards, Action? callBack)
    {
        // With no cards the panels and any stored callback stay as they were.
        if (cards is null or [])
        {
            callBack?.Invoke();
            return;
        }
        // Cards beyond the last panel are only logged; the loop below runs over the panels and
        // does not reach them.
        if (cards.Count > m_CardContent.Length)
            Log.Warning($"Maximum number exceeded : {cards.Count}");
        m_CallBack = callBack;
        foreach (var (index, panel) in m_CardContent.Index())
        {
            panel.SceneObject.SetActive(index < cards.Count);
            if (index < cards.Count)
                Show(panel, cards[index]);
        }
        ArrangeRows(cards.Count);
    }

    public void CarryCard() => uiManager.ShowWindow<UICarryCardWindow>(UIManager.Window<UIEnemyInfoWindow>().LayerType);

    public void Confirm()
    {
        uiManager.HideWindow<UIEnemyInfoWindow>();
        Callbacks.RunOnce(ref m_CallBack);
    }

    public void SetDepth(int value) => m_Panel.Depth = value + 1;

    void IWindowContent.SetPanel(int depth) => SetDepth(depth);

    private static void Show(UICardContentBase panel, object? entry)
    {
        // A null or wrong entry still takes up its panel, which is then given null.
        if (entry is not BaseCardInterface)
            Log.Warning($"Incorrect card information : {entry}");
        panel.SetData(entry as BaseCardInterface);
    }

    private void ArrangeRows(int cardCount)
    {
        foreach (var (index, row) in m_Grid.Skip(1).Index())
        {
            // Rows count from 0 after the skip. With 4 to a row and 5 cards, rows 0 and 1 show (0
            // < 5 and 4 < 5), and row 2 does not, as 8 is not below 5.
            row.SceneObject.SetActive(m_NumberOfRows * index < cardCount);
            row.Reposition();
        }
        m_Grid[0].Reposition();
        m_ScrollView.ContentPivot = cardCount > m_NumberOfRows ? Pivot.Top : Pivot.Center;
        timerManager.AddRealTimeEvent(ScrollResetDelay, m_ScrollView.ResetPosition);
    }
}
