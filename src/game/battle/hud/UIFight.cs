/*
 * Ties the parts of the HUD to the window's life and shows the clock and fortress HP. Init wires
 * the buttons and empties the bin; OnShow hands the belt's animation to the battle's update
 * actions and resumes the battle, and OnHide takes the belt out again. Clear empties the conveyor,
 * icons, bin and button state, so that nothing of one battle stays on show.
 */
namespace Ranvesh.Game.Battle;

/// <summary>The battle's HUD: fortress bars, clock, conveyor, storage bin, skill icons and the three buttons.</summary>
public sealed partial class UIFight : DataAccess, IWindowContent
{
    private const int MostMinutes = 99;

    private static readonly Color Yellow = Color.FromBytes(255, 207, 74);

    private readonly Label m_Times = null!;
    private readonly TweenScale m_TimesTS = null!;
    private readonly FortressHp[] m_FortressHp = null!;
    private readonly UVAnimation m_UVAnimation = null!;

    public FortressHp FriendlyHp => m_FortressHp[0];
    public FortressHp EnemyHp => m_FortressHp[1];

    /// <summary>
    /// From one hour on, the minutes stay at 99 while the seconds run on: 1:05:07 shows as 99:07,
    /// and 5 minutes 7 seconds as 05:07.
    /// </summary>
    public static string ClockText(TimeSpan span) =>
        $"{(span.TotalHours >= 1 ? MostMinutes : span.Minutes):00}:{span.Seconds:00}";

    public void Init()
    {
        InitButtons();
        StorageBinButtonReset();
    }

    public void OnShow()
    {
        RunBelt();
        fightMain.Resume();
    }

    /// <summary>
    /// The battle may have no instance when the window hides, and then there is nothing to remove.
    /// </summary>
    public void OnHide() => FightMain.Instance?.RemoveUpdateAction(m_UVAnimation.OnUpdate);

    /// <summary>The battle steps the belt, so that it stands still during a pause.</summary>
    public void RunBelt() => fightMain.AddUpdateAction(m_UVAnimation.OnUpdate);

    public void SetDepth(int value) => m_StackPanel.Depth = value + 1;

    public void UpdateTimes(TimeSpan span, bool yellow)
    {
        m_Times.Text = ClockText(span);
        m_Times.Color = yellow ? Yellow : Color.White;
        if (yellow)
            m_TimesTS.Restart();
    }

    public void Clear()
    {
        ClearConveyor();
        Array.ForEach(m_IconTexture, PutAway);
        StorageBinButtonReset();
        ClearButtons();
        m_TimesTS.Stop();
    }

    void IWindowContent.SetPanel(int depth) => SetDepth(depth);

    /// <summary>The bar of one fortress.</summary>
    public sealed class FortressHp
    {
        private readonly Label m_Label = null!;
        private readonly ProgressBar m_Slider = null!;

        public void SetValue(int value, int MaxValue)
        {
            m_Label.Text = $"{value}/{MaxValue}";
            // The cast avoids integer division, which would turn 30 of 40 into 0 instead of 0.75.
            // A maximum of 0 shows an empty bar.
            m_Slider.Value = MaxValue > 0 ? (float)value / MaxValue : 0;
        }
    }
}
