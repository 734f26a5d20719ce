namespace Ranvesh.Game.Screens;

/// <summary>The window of a won battle's result. It keeps the result, and what is to follow it.</summary>
public sealed class UIRewardWindow : UIWindow<UIReward>
{
    private RewardContent m_RewardContent;
    private Action? m_CallBack;

    public void SetData(RewardContent rc, Action? callBack) => (m_RewardContent, m_CallBack) = (rc, callBack);

    /// <summary>Shows a gift beside the choice. Its callback runs after those already there.</summary>
    public void AddData(BaseCardInterface? card, Action? callBack)
    {
        m_RewardContent.ExtraItem = card;
        m_CallBack += callBack;
    }

    public void CallBack() => Callbacks.RunOnce(ref m_CallBack);

    /// <summary>Offers again a reward that was left on screen, with its battle's figures; then runs the callback.</summary>
    public static void OfferAgain(MapSave.StoredReward stored, Action? then)
    {
        var rc = new RewardContent
        {
            GameOver = stored.GameOver,
            ClearTime = TimeSpan.FromSeconds(stored.ClearSeconds),
            Intrusion = stored.Intrusion,
            Money = stored.Money,
            Steal = stored.Steal,
            // The cards that were drawn are the only ones on offer again.
            DesignatedReward = stored.GameOver ? null : stored.Cards,
        };
        UIManager.Window<UIRewardWindow>().SetData(rc, then);
        UIManager.Instance.ShowWindow<UIRewardWindow>(UILayerType.Top);
    }

    protected override void onInitialize()
    {
        base.onInitialize();
        Content.Init(this);
    }

    protected override void onShow()
    {
        Content.OnShow(m_RewardContent);
        base.onShow();
    }
}
