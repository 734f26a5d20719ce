namespace Ranvesh.Game.Screens;

/// <summary>A won battle's figures, with a choice of cards or, when it completed the run, the gold that is banked.</summary>
public sealed partial class UIReward : DataAccess, IWindowContent
{
    private const float TipSecondsPerLetter = 0.3f;

    private static readonly string[] Tips = ["Teaching_47", "Teaching_48"];

    /// <summary>Below the cards on offer, in the place of the prompt that the tips say more of.</summary>
    private static readonly Vector3 TipPosition = new(-70, -311, 0);

    private readonly Label[] m_UILabel = null!;
    private readonly UICardContentBase m_ExtraItem = null!;
    private readonly SceneObject m_ExtraItemObj = null!;
    private readonly Button[] m_Button = null!;
    private readonly Grid[] m_Grid = null!;

    /// <summary>The choice of cards, and the end of the run.</summary>
    private readonly SceneObject[] m_TypeOfReward = null!;

    /// <summary>What to do with the cards on offer. It makes way for the tips.</summary>
    private readonly SceneObject m_Prompt = null!;
    private UIRewardWindow? window;

    public string ClearTime
    {
        get => m_UILabel[0].Text;
        set => m_UILabel[0].Text = value;
    }

    public string Intrusion
    {
        get => m_UILabel[1].Text;
        set => m_UILabel[1].Text = value;
    }

    public string Money
    {
        get => m_UILabel[2].Text;
        set => m_UILabel[2].Text = value;
    }

    public string CumulativeMoney
    {
        get => m_UILabel[3].Text;
        set => m_UILabel[3].Text = value;
    }

    public Grid CardGrid => m_Grid[0];
    public Grid ButtonGrid => m_Grid[1];

    public void Init(UIRewardWindow window)
    {
        this.window = window;
        Array.ForEach(m_UICardContent, slot => slot.CardContent.Init(SelectCard));
        m_Button[0].Clicked += ConfirmButton;
        m_Button[1].Clicked += WatchAD;
    }

    public void OnShow(RewardContent rc)
    {
        var bonus = rc.ClearTimeBonus + rc.IntrusionBonus + rc.StealBonus;
        ClearTime = UIFight.ClockText(rc.ClearTime);
        Intrusion = $"{rc.Intrusion}";
        Money = bonus == 0 ? $"{rc.Money}" : $"{rc.Money} + {bonus}";
        var stored = DataManager.GetSave<MapSave>().Reward;
        m_Button[1].SceneObject.SetActive(rc.GameOver && stored?.Paid != true);
        ButtonGrid.Reposition();
        m_ExtraItemObj.SetActive(!rc.GameOver && rc.ExtraItem is not null);
        m_TypeOfReward[0].SetActive(!rc.GameOver);
        m_TypeOfReward[1].SetActive(rc.GameOver);
        if (rc.GameOver)
        {
            CumulativeMoney = $"{main.DifficultyMoney}";
            Keep(rc, stored, []);
            return;
        }
        var offered = DrawCandidates(rc.DesignatedReward);
        Offer(offered);
        Keep(rc, stored, offered);
        m_ExtraItem.SetData(rc.ExtraItem);
        ExplainOnce();
    }

    /// <summary>The card taken and what follows the reward, as the run's end, are saved together.</summary>
    public void ConfirmButton()
    {
        main.AsOneStep(() =>
        {
            if (m_SelectCard is not null)
            {
                main.AddPlayerTeam(m_SelectCard);
                DataManager.GetSave<MapSave>().AddStateType(MapSave.StateType.GetRewards);
            }
            DataManager.GetSave<MapSave>().TakeReward();
            window?.CallBack();
        });
        uiManager.HideWindow<UIRewardWindow>();
    }

    public void WatchAD() =>
        Videos.WatchReward(() =>
        {
            DataManager.GetSave<MapSave>().Reward?.Paid = true;
            Videos.PayOut(main.DifficultyMoney, ConfirmButton);
        });

    public void OnHide()
    {
        m_SelectCard = null;
        ButtonClear();
        m_ExtraItem.ClearButton();
        Array.ForEach(m_UICardContent, slot => InformationControl.Remove(slot.Listener.SceneObject));
        UIMessageWindow.ClearMessage();
    }

    /// <summary>The prompt makes way for a tip while it stands, however the tip goes.</summary>
    protected override void OnFrame() =>
        m_Prompt.SetActive(!Tips.Any(key => UIMessageWindow.Says(Localisation.GetLines(key))));

    private static void ShowTip(string key, Action? then)
    {
        var text = Localisation.GetLines(key);
        UIMessageWindow.SetMessage(
            TipPosition,
            UIMessageWindow.Mascot,
            text,
            text.Length * TipSecondsPerLetter,
            then,
            useBlock: false
        );
    }

    private void ExplainOnce()
    {
        if (!DataManager.GetSave<PlayerProfile>().ClaimTeaching(PlayerProfile.Teaching.Teaching_5))
            return;
        timerManager.AddConditionEvent(
            () => !UIAnimation.Get(SceneObject).IsPlaying(),
            () => ShowTip(Tips[0], () => ShowTip(Tips[1], null))
        );
    }
}
