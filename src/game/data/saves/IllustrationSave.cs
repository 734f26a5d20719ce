/*
 * Keeps the ids of collected cards, refusing empty and repeated ones, and passes the new count to
 * the achievements after each addition.
 */
namespace Ranvesh.Game.Data;

/// <summary>The cards in the collection book.</summary>
public sealed class IllustrationSave : Save
{
    private const string CollectorAchievement = "Achievement_12";

    private readonly List<string> m_HaveReadID = [];

    public int Count => m_HaveReadID.Count;

    public bool Contains(string id) => m_HaveReadID.Contains(id);

    public void Add(string? id)
    {
        if (string.IsNullOrEmpty(id) || Contains(id))
            return;
        m_HaveReadID.Add(id);
        // Runs after the id is stored, since an unlock here can grant a card and enter Add again.
        ReportCount();
    }

    public bool Remove(string id) => m_HaveReadID.Remove(id);

    public void Clear() => m_HaveReadID.Clear();

    internal void ReportCount() => DataManager.GetSave<AchievementSave>().SetValue(CollectorAchievement, Count);
}
