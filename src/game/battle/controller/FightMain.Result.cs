namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private Action<int, int>? m_Win;
    private Action? m_Lose;
    private RewardContent m_Rc = RewardContent.Default;

    public int Steals => m_Rc.Steal;

    public void Steal() => m_Rc.Steal++;

    public void Win()
    {
        if (IsFinish)
            return;
        Decide();
        if (IsTeaching)
        {
            m_Win?.Invoke(0, 0);
            return;
        }
        m_Rc.ClearTime = m_Time;
        m_Rc.Intrusion = m_Intrusion;
        m_Rc.Money = Event.Money;
        m_Rc.DesignatedReward = Event.GetDesignatedReward;
        // The win, its node and the reward on offer are saved together, once the offer stands.
        var run = m_Main as Main;
        run?.BeginStep();
        mainI.UpdateMoney();
        m_Win?.Invoke(FriendlyHp, m_Rc.TotalMoney);
        m_Rc.GameOver = mainI.IsGameOver;
        OfferReward();
        RecordWin();
        run?.EndStep();
    }

    /// <summary>Gives the battle up, with no retry.</summary>
    public void SetLose() => Lose(haveChallengeAgain: false);

    public void Lose(bool haveChallengeAgain)
    {
        if (IsFinish)
            return;
        Decide();
        if (IsTeaching)
        {
            m_Lose?.Invoke();
            return;
        }
        UIManager.Window<UIFailWindow>().SetData(AcceptDefeat, haveChallengeAgain ? Retry : null);
        uiManager.ShowWindow<UIFailWindow>(UILayerType.Top);
        RecordBossTime();
        (m_Main as Main)?.RecordDefeat();
    }

    /// <summary>
    /// The battle is won or lost; a pause, the player's too, ends with it, and its notice goes. So do the windows that
    /// were opened over it, so that its result comes over the battle itself.
    /// </summary>
    private void Decide()
    {
        var paused = IsPause;
        (m_Statu, m_PlayerPause) = (Statu.Finish, false);
        if (paused)
            m_PauseAction?.Invoke(false);
        CloseWindowsOverHud();
    }

    /// <summary>
    /// The run's menu opens its windows in the HUD's place, and they stop the battle only once they are in sight. A battle
    /// that ends first takes them with it, shown or still on their way, or they would stand over the map. Its questions,
    /// which do not stop the battle, go too.
    /// </summary>
    private void CloseWindowsOverHud()
    {
        foreach (var window in uiManager.Uncover(Hud))
            Log.Info($"The battle's end closes {window.Name}");
        uiManager.GetWindow<UIGameOptionsWindow>()?.Content.WithdrawQuestions();
    }

    /// <summary>Keeps an achievement that the battle has earned; the run is saved as it stood before the battle.</summary>
    internal void SaveRun() => (m_Main as Main)?.Save();

    private void OfferReward()
    {
        if (m_Rc.GameOver)
        {
            uiManager.HideWindow<UIMapWindow>();
            if (uiManager.GetWindow<UIMainPageWindow>() is not null)
                uiManager.HideWindow<UIMainPageWindow>();
        }
        UIManager.Window<UIRewardWindow>().SetData(m_Rc, m_Rc.GameOver ? CompleteRun : OnHide);

        // A chance event whose next step adds a card shows the reward itself.
        if (uiManager.GetWindow<UIChanceWindow>() is not { Content.HoldsBattleReward: true })
            uiManager.ShowWindow<UIRewardWindow>(UILayerType.Top);
    }

    private void CompleteRun()
    {
        OnHide();
        mainI.ReStart(false);
        timerManager.AddConditionEvent(() => !Hud.IsReady, () => uiManager.ShowWindow<UIEndWindow>(UILayerType.Medium));
    }

    private void AcceptDefeat()
    {
        mainI.UpdateMoney();
        m_Lose?.Invoke();
        OnHide();
        mainI.ReStart();
    }

    private void Retry()
    {
        if (m_Main is Main run)
        {
            run.TempMoney = run.Money;
            DataManager.GetSave<MapSave>().TakeBackDefeat();
            run.Save();
        }
        var (battle, win, lose) = (Event, m_Win, m_Lose);
        OnHide(reStart: true);
        Init(battle, mainI, win, lose);
    }

    private void ClearResult()
    {
        m_Win = null;
        m_Lose = null;
        m_SpecialFD = null;
        m_Intrusion = m_UseEffectCount = 0;
        m_Rc.Clear();
    }
}
