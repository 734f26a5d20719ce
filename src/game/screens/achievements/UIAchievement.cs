/*
 * Init builds enough plaques once and keeps them in m_AC; each showing then runs
 * UpdateAchievement, which sorts the achievements afresh and refills those same plaques. Hiding
 * the window makes each plaque withdraw its hint.
 */
namespace Ranvesh.Game.Screens;

/// <summary>The hall of achievements: a plaque for each, the earned ones first.</summary>
public sealed class UIAchievement : DataAccess, IWindowContent
{
    private readonly Grid m_Grid = null!;
    private readonly ScrollView m_ScrollView = null!;
    private readonly Panel m_Panel = null!;
    private readonly Button m_Exit = null!;
    private readonly List<AchievementContent> m_AC = [];

    private static AchievementSave m_Save => DataManager.GetSave<AchievementSave>();

    public void Init()
    {
        m_Exit.Clicked += Exit;
        var hub = Resources.Require<Template>(AchievementHub.Path);
        // Plaques come in whole hubs: 10 achievements at 4 to a hub take steps 0, 4 and 8, which
        // makes 12 plaques.
        for (var rows = 0; rows < achievementObject.Count; rows += AchievementHub.AcCount())
            hub.Instantiate(m_Grid.Transform).Require<AchievementHub>().GetAC(m_AC);
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
    }

    void IWindowContent.OnShow() => UpdateAchievement();

    void IWindowContent.OnHide() => Hide();

    public void UpdateAchievement()
    {
        // True sorts above false, so the earned come first; the sort is stable and keeps the
        // records' order within both groups.
        var entries = achievementObject
            .Records.Select(AchievementUnlock.Of)
            .OrderByDescending(entry => entry.Unlock)
            .ToList();
        foreach (var (index, row) in m_AC.Index())
        {
            // Plaques left over in the last hub are switched off.
            row.SceneObject.SetActive(index < entries.Count);
            if (index < entries.Count)
                Fill(row, entries[index]);
        }
    }

    public void Hide() => m_AC.ForEach(row => row.Hide());

    public void Exit() => uiManager.HideWindow<UIAchievementWindow>();

    public void SetDepth(int value) => m_Panel.Depth = value + 1;

    private static void Fill(AchievementContent row, AchievementUnlock entry)
    {
        var (done, record) = entry;
        // A secret achievement that is not yet earned gives away neither name, goal nor progress:
        // its count is passed as 0 whatever the save holds.
        var (icon, title, info, progress) =
            done || !record.SecretAchievement
                ? (record.Icon, record.Name, record.Info, m_Save.GetValue(record.IDName))
                : (record.SecretIcon, AchievementContent.Unknown, AchievementContent.Unknown, 0);
        row.SetData(icon, record.UnlockCard, title, info, progress, record.Value, record.UseSize, done);
    }

    /// <summary>An achievement, and whether it has been earned.</summary>
    private readonly record struct AchievementUnlock(bool Unlock, Achievement Achievement)
    {
        /// <summary>
        /// An achievement with no entry in the save counts as not earned.
        /// </summary>
        public static AchievementUnlock Of(Achievement record) =>
            new(m_Save.TryGetValue(record.IDName, out bool unlock) && unlock, record);
    }
}
