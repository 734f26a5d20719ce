/*
 * SetData fills the whole plaque from one achievement's values, with done deciding between the
 * earned and the unearned look. If a card is granted, ShowReward also registers a hint for it with
 * InformationControl, under the Unlock picture's object. Hide removes that hint by the same
 * object.
 */
namespace Ranvesh.Game.Screens;

/// <summary>One achievement's plaque: its medal, its goal, how far the player has come, and the card that it grants.</summary>
public sealed class AchievementContent : Component
{
    public const string Unknown = "???";
    private const float HoldSeconds = 0.2f;

    /// <summary>
    /// The properties below pick pictures and labels by position, so their order matters: two
    /// pictures and four labels are needed.
    /// </summary>
    private readonly Picture[] m_UITexture = null!;
    private readonly Label[] m_UILabel = null!;
    private readonly ProgressBar m_Slider = null!;
    private readonly PointerListener m_EventListener = null!;
    private readonly SceneObject m_DoneMark = null!;

    public Picture Icon => m_UITexture[0];
    public Picture Unlock => m_UITexture[1];
    public Label Title => m_UILabel[0];
    public Label Content => m_UILabel[1];
    public Label Schedule => m_UILabel[2];
    public Label Lock => m_UILabel[3];

    /// <param name="done">As saved: a full bar is not enough for a goal that has to be undercut.</param>
    public void SetData(
        Drawing? icon,
        BaseCardInterface? unlockCard,
        string title,
        string content,
        int nowSchedule,
        int maxSchedule,
        Achievement.Size useSize,
        bool done
    )
    {
        (Icon.Drawing, Icon.Greyed) = (icon, !done);
        (Title.Text, Content.Text) = (title, content);
        Schedule.Text = ScheduleText(nowSchedule, maxSchedule, useSize, done);
        // For a goal to undercut the ratio is turned over: a best of 120 against 60 fills half the
        // bar, while 30 towards 120 fills a quarter. Zero is tested first because nowSchedule is
        // then the divisor.
        m_Slider.Value =
            done ? 1
            : nowSchedule == 0 ? 0
            : useSize == Achievement.Size.LessThan ? (float)maxSchedule / nowSchedule
            : (float)nowSchedule / maxSchedule;
        m_DoneMark.SetActive(done);
        // Switched both ways, as the same plaque may show another achievement at the next filling.
        Unlock.SceneObject.SetActive(unlockCard is not null);
        if (unlockCard is not null)
            ShowReward(unlockCard, done);
    }

    /// <summary>A goal to undercut says so: a bare "54", or "120/60", reads as a count towards a total.</summary>
    private static string ScheduleText(int now, int max, Achievement.Size useSize, bool done) =>
        useSize != Achievement.Size.LessThan ? (done ? $"{now}" : $"{now}/{max}")
        : done ? LocalizationUtils.Format("Achievement_Best", now)
        : now == 0 ? LocalizationUtils.Format("Achievement_Under", max)
        : LocalizationUtils.Format("Achievement_BestUnder", now, max);

    public void Hide() => InformationControl.Remove(Unlock.SceneObject);

    /// <summary>
    /// Until the goal is met, the card is a black silhouette under a lock and its hint shows only
    /// question marks, passed with localization off because they are literal text.
    /// </summary>
    private void ShowReward(BaseCardInterface card, bool done)
    {
        const InformationControl.Direction Up = InformationControl.Direction.Up;
        (Unlock.Drawing, Unlock.Color) = (card.Icon, done ? Color.White : Color.Black);
        Lock.SceneObject.SetActive(!done);
        if (done)
            InformationControl.Add(m_EventListener, HoldSeconds, Up, Unlock.SceneObject, card);
        else
            InformationControl.Add(
                m_EventListener,
                HoldSeconds,
                Up,
                Unlock.SceneObject,
                Unknown,
                Unknown,
                localization: false
            );
    }
}
