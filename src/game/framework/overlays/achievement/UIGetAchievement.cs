namespace Ranvesh.Game.Framework;

/// <summary>Shows the achievements that have just been won, one after another.</summary>
public sealed class UIGetAchievement : Component, IWindowContent
{
    private const float m_OriTime = 3;

    private readonly PlayUISound m_PlayUISound = null!;
    private readonly UIAnimation m_UIAnimation = null!;
    private readonly Picture m_Icon = null!;
    private readonly Label m_Content = null!;

    /// <summary>The one in front is on screen, until its leave clip has ended.</summary>
    private readonly Queue<string> m_AchievementName = [];

    private float m_Time;

    public void Init()
    {
        Enabled = false;
        m_UIAnimation.Preload();
        UIPointer.Pressed += GiveWay;
    }

    public void Show(string name)
    {
        m_AchievementName.Enqueue(name);
        if (m_AchievementName.Count == 1)
            Announce(name);
    }

    protected override void OnFrame()
    {
        m_Time -= Time.Delta;
        if (m_Time > 0)
            return;
        Enabled = false;
        m_UIAnimation.PlayLeaveAnimation(ShowNext);
    }

    protected override void OnDestroyed() => UIPointer.Pressed -= GiveWay;

    /// <summary>
    /// No place at the screen's edge is clear on every screen, so the notice leaves, with all that wait behind it, as
    /// soon as the player reaches for anything: whatever it covered is theirs again. The press itself goes through.
    /// </summary>
    private void GiveWay(SceneObject? pressed)
    {
        if (m_AchievementName.Count == 0)
            return;
        while (m_AchievementName.Count > 1)
            m_AchievementName.Dequeue();
        m_Time = 0;
    }

    private void Announce(string name)
    {
        m_Time = m_OriTime;
        var achievement = DataManager.GetAchievementObject().GetData(name);
        if (achievement is null)
            Log.Warning($"Can't find achievement file : {name}");
        m_Icon.Drawing = achievement?.Icon;
        m_Content.Text = achievement is null
            ? ""
            : LocalizationUtils.Format("GetAchievement", $"[FF0000]{achievement.Name}[-]");
        m_PlayUISound.Play();
        m_UIAnimation.PlayEnterAnimation(() => Enabled = true);
    }

    private void ShowNext()
    {
        m_AchievementName.Dequeue();
        if (m_AchievementName.TryPeek(out var next))
            Announce(next);
        else
            UIManager.Instance.HideWindow<UIGetAchievementWindow>();
    }
}
