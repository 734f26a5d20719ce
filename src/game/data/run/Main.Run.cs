namespace Ranvesh.Game.Data;

public sealed partial class Main
{
    /// <summary>The battle controller, which is made for the first battle.</summary>
    public FightMain GetFightMain =>
        FightMain.Instance
        ?? Utilities.Create(Resources.Require<Template>(FightMain.Path), null, true).Require<FightMain>();

    /// <summary>Starts a run with the starting deck and the carry deck.</summary>
    public void EnterTheMap()
    {
        InStartTheGame();
        SetLastDeck();
        foreach (var card in m_AvailableCard)
            AddPlayerTeam(card);
        if (UIMapWindow.HaveContent())
            UIManager.Window<UIMapWindow>().ReLoad();
        uiManager.ShowWindow<UIMapWindow>(UILayerType.None);
        Save();
    }

    public void FightStart(EventBattle eventBattle, Action? win, Action? lose)
    {
        GetFightMain.Init(eventBattle, this, Won, lose);

        void Won(int hp, int money)
        {
            Hp = hp;
            Money += money;
            win?.Invoke();
        }
    }

    /// <summary>Starts a tutorial battle, which leaves the run untouched.</summary>
    public void VirtualFightStart(VirtualMain.Teaching teaching, EventBattle eventBattle, Action? win, Action? lose) =>
        GetFightMain.Init(
            eventBattle,
            new VirtualMain(teaching, m_MaxHp, money: 0, m_MoneyAttackDeplete, []),
            (_, _) => win?.Invoke(),
            lose
        );

    public void ReStart() => ReStart(showWindow: true);

    /// <summary>Ends the run and banks its share of the money.</summary>
    public void ReStart(bool showWindow) => EndRun(DifficultyMoney, showWindow);

    /// <summary>Ends the run, and any step of it that was under way, and banks the gold.</summary>
    private void EndRun(int banked, bool showWindow)
    {
        StorageScore += banked;
        (m_StepsUnderWay, m_WholeAsked) = (0, false);
        InMainMenu();
        ForgetSavedRun();
        FullHP();
        (m_Money, m_TempMoney) = (0, null);
        DefaultCard();
        CloseScreensOfTheRun();
        if (showWindow)
            ShowHomePage();
        Save();
    }

    /// <summary>
    /// Whichever way a run ends, what it opened ends with it: shown, covered or on its way, or it would come back over
    /// the city, or over the next run, when what covers it goes. Notices that pass by themselves are left to pass.
    /// </summary>
    private void CloseScreensOfTheRun()
    {
        foreach (var window in uiManager.OpenedSince(m_RunOpenings))
        {
            if (IsPassing(window))
                continue;
            window.EndWithTheRun();
            uiManager.Dismiss(window);
        }
    }

    private static bool IsPassing(UIWindowController window) =>
        window.LayerType
            is UILayerType.Bottom
                or UILayerType.Load
                or UILayerType.Message
                or UILayerType.Prompt
                or UILayerType.Achievement
                or UILayerType.Block;

    private void ShowHomePage()
    {
        var isNew = uiManager.GetWindow<UIMainPageWindow>() is null;
        var home = uiManager.ShowWindow<UIMainPageWindow>(UILayerType.None);
        if (isNew)
            home.Content.JumpToTheBottom();
    }
}
