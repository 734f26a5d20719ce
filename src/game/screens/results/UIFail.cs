namespace Ranvesh.Game.Screens;

/// <summary>Shows the gold that a lost run banks, and offers a retry or twice the gold for a video.</summary>
public sealed class UIFail : DataAccess
{
    private readonly Label m_UILabel = null!;
    private readonly Grid m_Grid = null!;

    /// <summary>Leave, retry, and double the gold.</summary>
    private readonly Button[] m_Buttons = null!;
    private UIFailWindow? window;
    private int getMoney;

    public void Init(UIFailWindow window)
    {
        this.window = window;
        m_Buttons[0].Clicked += Exit;
        m_Buttons[1].Clicked += WatchAD_RE;
        m_Buttons[2].Clicked += WatchAD_Gold;
    }

    public void Show()
    {
        getMoney = main.DifficultyMoney;
        m_UILabel.Text = $"{getMoney}";
        m_Buttons[1].SceneObject.SetActive(window?.HaveChallengeAgainCallBack() == true);
        m_Buttons[2].SceneObject.SetActive(getMoney > 0);
        m_Grid.Reposition();
    }

    public void Exit()
    {
        window?.ConfirmCallBack();
        uiManager.HideWindow<UIFailWindow>();
        getMoney = 0;
    }

    public void WatchAD_RE() =>
        Videos.WatchFullScreen(() =>
        {
            uiManager.HideWindow<UIFailWindow>();
            YesModalViewWindow.ShowPopup(
                Localisation.GetLines("AdRe"),
                () => window?.ChallengeAgainCallBack(),
                icon: null
            );
        });

    /// <summary>Doubles what the screen shows for the bank: the video pays the same again.</summary>
    public void WatchAD_Gold() => Videos.WatchReward(() => Videos.PayOut(getMoney, Exit));
}
