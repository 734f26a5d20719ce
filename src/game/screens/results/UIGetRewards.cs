namespace Ranvesh.Game.Screens;

/// <summary>Shows one new card large, or several in a row.</summary>
public sealed class UIGetRewards : Component, IWindowContent
{
    /// <summary>The layout for one card, and the one for several.</summary>
    private readonly SceneObject[] m_Parents = null!;
    private readonly UICardContentBase m_CardContent = null!;
    private readonly UICardContentBase[] m_CardContents = null!;
    private readonly Button m_UIButton = null!;
    private Action? m_Action;

    public int MultipleCount => m_CardContents.Length;

    public void Init() => m_UIButton.Clicked += OnButton;

    public void ShowParents(bool onlyOne)
    {
        m_Parents[0].SetActive(onlyOne);
        m_Parents[1].SetActive(!onlyOne);
    }

    public void SetData(BaseCardInterface? card, Action? action)
    {
        ShowParents(onlyOne: true);
        m_Action = action;
        m_CardContent.SetData(card);
    }

    /// <summary>An entry that is no card leaves its panel empty.</summary>
    public void SetData(IReadOnlyList<object?> cards, Action? action)
    {
        ShowParents(onlyOne: false);
        m_Action = action;
        foreach (var (index, panel) in m_CardContents.Index())
            panel.SetData(cards.ElementAtOrDefault(index) as BaseCardInterface);
    }

    public void OnButton()
    {
        m_CardContent.ClearButton();
        Array.ForEach(m_CardContents, panel => panel.ClearButton());
        // Only once it is gone, as the action may well show this window again.
        (var action, m_Action) = (m_Action, null);
        UIManager.Instance.HideWindow<UIGetRewardsWindow>(action);
    }
}
