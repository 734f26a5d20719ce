/*
 * Sets up the home page and takes it from the title to the village. Init attaches the handlers and
 * fills the labels, while Show refreshes what may have changed since: the achievement mark and the
 * locks. EnterThePage and JumpToTheBottom both pass through BeginEntering, which lets only the
 * first call through and sets m_EnterThePage. From then on Show no longer plays the entry clip,
 * and the tips that wait for IsAtRest may begin.
 */
namespace Ranvesh.Game.Screens;

/// <summary>The home page: a title in the sky, and below it the village whose buildings lead everywhere else.</summary>
public sealed partial class UIMainPage : DataAccess, IWindowContent
{
    private const string EnterClip = "UIMainPage_Enter";
    private const string DropDownClip = "UIMainPage_DropDown";
    private const float TooltipDelay = 0.5f;

    private readonly UIAnimation m_UIAnimation = null!;
    private readonly Picture m_Logo = null!;
    private readonly Button m_GiftButton = null!;
    private readonly Button m_Age_appropriateButton = null!;
    private readonly Label m_BankMoney = null!;
    private readonly Label m_Ver = null!;
    private readonly SceneObject m_AchievementNew = null!;
    private bool m_EnterThePage;

    private static AchievementSave m_AchievementSave => DataManager.GetSave<AchievementSave>();
    private static PlayerProfile Profile => DataManager.GetSave<PlayerProfile>();

    public void Init()
    {
        m_UnlockOptions = CheckLevel();
        m_GiftButton.Clicked += () => uiManager.ShowWindow<UIGiftWindow>(UILayerType.Top);
        m_Age_appropriateButton.Clicked += () => uiManager.ShowWindow<UIAge_appropriateWindow>(UILayerType.Top);
        InitButtons();
        // Gives one speed to each cloud. CloudControl loops over m_Speed, so no cloud moves before
        // this line has run.
        m_Speed = [.. m_CloudObj.Select(_ => RandomCloudSpeed())];
        UpdateBankMoney(-1);
        m_Ver.Text = LocalizationUtils.Format("Ver", Profile.Ver);
        InitDifficulty();
        m_Logo.Drawing = defaultDataObject.GetLogo();
        m_UIAnimation.Preload(EnterClip);
    }

    public void OnShow() => Show();

    public void Show()
    {
        m_AchievementNew.SetActive(m_AchievementSave.HaveNewUnlock);
        // Once open, the buttons stay open and CheckLevel is not asked again. While they are
        // locked, each showing asks anew, so a level reached since the last one opens them here.
        // ShowLocks reads the result and must come after.
        m_UnlockOptions = m_UnlockOptions || CheckLevel();
        ShowLocks();
        if (!m_EnterThePage)
            m_UIAnimation.PlayClip(EnterClip);
    }

    /// <summary>Shows this balance, or the run state's when it is -1.</summary>
    public void UpdateBankMoney(int score) => m_BankMoney.Text = $"{(score == -1 ? main.StorageScore : score)}";

    /// <summary>Drops from the title to the village.</summary>
    public void EnterThePage()
    {
        if (!BeginEntering())
            return;
        Log.Info("Entering the village");
        // The blocker stays on until the clip's callback. It also keeps IsAtRest false, so the
        // tips wait for the drop to end.
        UIBlockWindow.Switch(true);
        m_UIAnimation.PlayAnimationClip(DropDownClip, () => UIBlockWindow.Switch(false));
    }

    /// <summary>Shows the village at once.</summary>
    public void JumpToTheBottom()
    {
        // BeginEntering has to be asked first, because it changes state: even without an animation
        // player the page then counts as entered.
        if (!BeginEntering() || m_UIAnimation.m_Animation is not { } player)
            return;
        player.Stop();
        // Sampling the clip at its full length puts the page in the last pose of the drop without
        // playing it.
        if (player.Clips.TryGetValue(DropDownClip, out var drop))
            player.Sample(drop, drop.Length);
    }

    public void Audio() => audioManager.Play("Pop (4)", AudioManager.CategoryType.UI);

    /// <param name="describe">Makes the content when it is shown, in place of the text <c>{subject}_Info</c>.</param>
    private static void AddTooltip(
        PointerListener listener,
        InformationControl.Direction direction,
        Enum subject,
        Func<string>? describe = null
    ) =>
        InformationControl.Add(
            new InformationControl.InformationContent(
                listener,
                TooltipDelay,
                direction,
                listener.SceneObject,
                null,
                $"{subject}",
                $"{subject}_Info",
                Localization: true,
                Describe: describe
            )
        );

    /// <summary>False when the page has been entered before.</summary>
    private bool BeginEntering()
    {
        if (m_EnterThePage)
            return false;
        // Halves the clouds' vertical range at each call, so it has to stay behind the check
        // above: 200 becomes 100, and a second call would make it 50.
        CloudRangeChange();
        return m_EnterThePage = true;
    }
}
