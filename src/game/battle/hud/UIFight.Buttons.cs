namespace Ranvesh.Game.Battle;

public sealed partial class UIFight
{
    private const float TooltipDelay = 0.3f;
    private const float PressedDrop = 7;
    private const int TogglePause = -1;
    private const string RefusalSound = "notice";

    private readonly Button[] m_Button = null!;
    private readonly Label m_MoneyAttackText = null!;
    private readonly Label m_MoneyAttackCost = null!;
    private readonly PointerListener m_MoneyAttackEvent = null!;
    private readonly Button m_Pause = null!;
    private readonly SceneObject m_PausedNotice = null!;
    private MACallBack? m_MoneyAttackAction;
    private int m_MoneyAttackCount;
    private Action? m_TargetRouteAction;
    private bool m_TargetRoute;

    /// <summary>Launches a money attack, and returns how many more can be paid for.</summary>
    public delegate int MACallBack();

    public Button MoneyAttackButton => m_Button[0];
    public Button TargetRouteButton => m_Button[1];

    public void SetMoneyAttack(MACallBack? action, int count)
    {
        m_MoneyAttackAction = action;
        SetMoneyAttackCount(count);
    }

    public void SetMoneyAttackCount(int count)
    {
        m_MoneyAttackCount = count;
        m_MoneyAttackText.Text = count == 0 ? "--" : $"{count}";
        // Still tappable when the gold is short, to say so, but it must not look as if it paid for a shower.
        MoneyAttackButton.Area.Greyed = count == 0;
    }

    public void UpdateMoneyAttackCount(int count) => SetMoneyAttackCount(count);

    public void MoneyAttack()
    {
        if (m_MoneyAttackCount == 0)
            RefuseMoneyAttack();
        else if (m_MoneyAttackAction is not null)
            SetMoneyAttackCount(m_MoneyAttackAction());
    }

    public void MoneyAttackEvent(SceneObject node, bool pressed) =>
        m_MoneyAttackText.Transform.LocalPosition += Vector3.UnitY * (pressed ? -PressedDrop : PressedDrop);

    /// <summary>A tap that buys nothing says why: the coin's tooltip opens at once, with the shortfall first.</summary>
    private void RefuseMoneyAttack()
    {
        audioManager.Play(RefusalSound, AudioManager.CategoryType.UI, PlayAudioOptions.StopSame);
        InformationControl.Instance.ExplainNow(MoneyAttackButton.SceneObject);
    }

    private string DescribeMoneyAttack() =>
        m_MoneyAttackCount == 0 ? $"{Localisation.Get("MoneyAttack_Short")}\n{MoneyAttackInfo}" : MoneyAttackInfo;

    private static string MoneyAttackInfo => LocalizationUtils.Format("MoneyAttack_Info", Main.m_MoneyAttackDeplete);

    public Vector3 MoneyAttackPos() => MoneyAttackButton.Transform.Position;

    /// <summary>Without an action there is no route switch.</summary>
    public void SetTargetRouteAction(Action? action)
    {
        TargetRouteButton.SceneObject.SetActive(action is not null);
        m_TargetRouteAction = action;
    }

    public void TargetRouteAction() => TargetRoute(!m_TargetRoute);

    public void TargetRoute(bool up)
    {
        if (up == m_TargetRoute)
            return;
        m_TargetRoute = up;
        m_TargetRouteAction?.Invoke();
        TargetRouteSprite();
    }

    public void TargetRouteSprite() => TargetRouteButton.Background.Sprite = m_TargetRoute ? "Switch_1" : "Switch_3";

    /// <summary>1 pauses, 0 resumes, and anything else toggles.</summary>
    public void SetPause(int pause) => fightMain.PlayerPause(pause == 1 || (pause != 0 && !fightMain.IsPause));

    public void Pause()
    {
        if (m_Pause.SceneObject.ActiveSelf)
            SetPause(TogglePause);
    }

    public void ShowPause(bool show) => m_Pause.SceneObject.SetActive(show);

    public void SetPauseSprite(bool pause)
    {
        m_Pause.Background.Sprite = pause ? "UIFight_18" : "UIFight_17";
        m_PausedNotice.SetActive(pause);
    }

    private void InitButtons()
    {
        MoneyAttackButton.Clicked += MoneyAttack;
        TargetRouteButton.Clicked += TargetRouteAction;
        m_Pause.Clicked += Pause;
        // The price is the run's own, so that the coin and its text never name another.
        m_MoneyAttackCost.Text = LocalizationUtils.Format("MoneyAttack_Cost", Main.m_MoneyAttackDeplete);
        InformationControl.Add(
            new InformationControl.InformationContent(
                m_MoneyAttackEvent,
                TooltipDelay,
                InformationControl.Direction.Up,
                MoneyAttackButton.SceneObject,
                null,
                Localisation.Get("MoneyAttack"),
                Describe: DescribeMoneyAttack
            )
        );
        // Added after the tooltip, which takes the press handler over.
        m_MoneyAttackEvent.Pressed += MoneyAttackEvent;
        fightMain.AddPauseAction(SetPauseSprite);
    }

    private void ClearButtons()
    {
        (m_TargetRoute, m_MoneyAttackAction, m_TargetRouteAction) = (false, null, null);
        TargetRouteSprite();
        SetPauseSprite(false);
    }
}
