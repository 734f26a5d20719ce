/*
 * Runs the bank's content from one-time set-up to closing. Init hands the gathered pool to the
 * gallery and wires the buttons with +=, so a second call would make each click act twice. Show
 * runs for an opening of the window: until Teaching_3 is marked as read it first goes through
 * Welcome, which sets the gold and queues the chain of tips, and then it refreshes the balance.
 * While m_InAnimation is set, Close does nothing and the tips wait.
 */
namespace Ranvesh.Game.Screens;

/// <summary>The bank, whose machine turns the gold kept between runs into cards.</summary>
public sealed partial class UIBank : DataAccess, IWindowContent
{
    private const int WelcomeGold = 150;
    /// <summary>
    /// Passed to UpdateStorageScore, this means "read the live score from main"; another number is
    /// shown as it is given.
    /// </summary>
    private const int CurrentBalance = -1;

    /// <summary>
    /// Shown in this order. Text is a localisation key and At is where the message stands.
    /// </summary>
    private static readonly (string Text, Vector3 At)[] Tips =
    [
        ("Teaching_35", Vector3.Zero),
        ("Teaching_36", Vector3.Zero),
        ("Teaching_37", new(-110, -100, 0)),
        ("Teaching_38", new(60, -100, 0)),
        ("Teaching_38_2", new(60, -100, 0)),
    ];

    private readonly UIAnimation m_UIAnimation = null!;
    private readonly Label m_StorageScore = null!;
    private readonly Button m_Close = null!;
    private readonly Button[] m_Gacha = null!;
    private readonly Reward[] m_Reward = null!;
    private readonly Label m_ADTips = null!;

    public enum GachaType
    {
        Money,
        AD,
        Count,
    }

    public enum RewardType
    {
        New,
        Old,
        Count,
    }

    private static PlayerProfile m_Save => DataManager.GetSave<PlayerProfile>();

    public void Init()
    {
        BuildGallery(GatherPool());
        m_Close.Clicked += Close;
        // A button's place in the array becomes its GachaType, so the array must keep the enum's
        // order. The loop variables are new in each round, so each handler keeps its own index.
        foreach (var (index, button) in m_Gacha.Index())
            button.Clicked += () => Gacha((GachaType)index);
        foreach (var (index, reward) in m_Reward.Index())
            reward.RewardButton.Clicked += () => RewardButton((RewardType)index);
        UpdateADTips();
    }

    public void Show()
    {
        if (!m_Save.HaveReadTeaching(PlayerProfile.Teaching.Teaching_3))
            Welcome();
        // Comes after Welcome, so that a first visit reads the balance once the welcome gold is
        // set.
        UpdateStorageScore(CurrentBalance);
    }

    public void RewardButton(RewardType type)
    {
        // Count is no slot of m_Reward, and this test keeps it from being used as an index.
        if (type is RewardType.New or RewardType.Old)
            m_Reward[(int)type].Dismiss();
    }

    public void Close()
    {
        if (!m_InAnimation)
            uiManager.HideWindow<UIBankWindow>();
    }

    public void UpdateADTips() => m_ADTips.Text = LocalizationUtils.Format("ADTips", m_UseLimit, m_Save.GashaponCount);

    public void UpdateStorageScore(int storageScore) =>
        m_StorageScore.Text = $"{(storageScore == CurrentBalance ? main.StorageScore : storageScore)}";

    public void SetDepth(int value)
    {
        m_UIPanel.Depth = value + 1;
        foreach (var reward in m_Reward)
            reward.Panel.Depth = value + 2;
    }

    /// <summary>
    /// Each message calls this again with the next index when it is done. After the fifth tip the
    /// index is 5, equal to Tips.Length, and the chain ends.
    /// </summary>
    private static void ShowTip(int index)
    {
        if (index == Tips.Length)
            return;
        var (at, text) = (Tips[index].At, Localisation.Get(Tips[index].Text));
        UIMessageWindow.SetMessage(
            at,
            UIMessageWindow.Mascot,
            text,
            UIMessageWindow.UntilClicked,
            () => ShowTip(index + 1),
            useBlock: true
        );
    }

    private void Welcome()
    {
        // The welcome gold and its having been given are saved together.
        main.AsOneStep(() =>
        {
            main.SetStorageScore(WelcomeGold);
            m_Save.SetReadTeaching(PlayerProfile.Teaching.Teaching_3);
        });
        timerManager.AddConditionEvent(() => !m_UIAnimation.IsPlaying() && !m_InAnimation, () => ShowTip(0));
    }

    /// <summary>The display of a drawn card, which stays until its button is tapped.</summary>
    public record struct Reward(
        Panel Panel,
        UIAnimation RewardAni,
        UICardContentPopup RewardContent,
        Button RewardButton
    )
    {
        public readonly void Show(BaseCardInterface card)
        {
            Panel.SceneObject.SetActive(true);
            RewardAni.PlayEnterAnimation();
            RewardContent.SetData(card);
        }

        /// <summary>
        /// The panel is switched off only when the leave animation has ended. PutAway is bound to a
        /// copy of this struct, which refers to the same panel and content.
        /// </summary>
        public readonly void Dismiss() => RewardAni.PlayLeaveAnimation(PutAway);

        private readonly void PutAway()
        {
            RewardContent.ClearButton();
            Panel.SceneObject.SetActive(false);
        }
    }
}
