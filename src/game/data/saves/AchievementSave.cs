namespace Ranvesh.Game.Data;

/// <summary>The progress towards each achievement, by its data name.</summary>
public sealed class AchievementSave : Save
{
    private readonly List<AchievementData> m_AchievementData = [];
    private bool m_HaveNewUnlock;

    /// <summary>Something was unlocked since the player last opened the list.</summary>
    public bool HaveNewUnlock => m_HaveNewUnlock;

    public void HaveRead() => m_HaveNewUnlock = false;

    public int GetValue(string id) => Find(id)?.Value ?? 0;

    /// <summary>Whether any progress was ever recorded.</summary>
    public bool Contains(string id) => Find(id) is not null;

    public bool TryGetValue(string id, out int value)
    {
        value = GetValue(id);
        return Contains(id);
    }

    public bool TryGetValue(string id, out bool unlock)
    {
        unlock = Find(id)?.Unlock ?? false;
        return Contains(id);
    }

    /// <summary>Records the value when it is the best so far, and unlocks the achievement when it meets the goal.</summary>
    public void SetValue(string id, int value)
    {
        var achievement = Record(id);
        var entry = Find(id);
        if (entry is null)
            m_AchievementData.Add(entry = new AchievementData { ID = id });
        else if (achievement?.IsBetter(value, than: entry.Value) != true)
            return;
        entry.Value = value;

        if (entry.Unlock || achievement?.IsMetBy(value) != true)
            return;
        entry.Unlock = m_HaveNewUnlock = true;
        UIGetAchievementWindow.ShowAchievement(id);
        Grant(achievement);
        Scene.Find<Main>()?.Save();
    }

    public void AddValue(string id) => SetValue(id, GetValue(id) + 1);

    public bool RemoveValue(string id) => m_AchievementData.RemoveAll(entry => entry.ID == id) > 0;

    /// <summary>Grants the cards of all unlocked achievements again, since a new version may have changed them.</summary>
    public void DemoCheck()
    {
        // Collecting a card is progress too, and may add an entry.
        foreach (var entry in m_AchievementData.FindAll(entry => entry.Unlock))
            if (Record(entry.ID) is { } achievement)
                Grant(achievement);
    }

    public void Clear()
    {
        m_AchievementData.Clear();
        m_HaveNewUnlock = false;
    }

    private static Achievement? Record(string id) => DataManager.GetAchievementObject().GetData(id);

    private static void Grant(Achievement achievement)
    {
        DataManager.GetSave<PlayerProfile>().AddUnlockCard(achievement.UnlockCardID);
        DataManager.GetSave<IllustrationSave>().Add(achievement.UnlockCardID);
    }

    private AchievementData? Find(string id) => m_AchievementData.Find(entry => entry.ID == id);

    /// <summary>The progress towards one achievement.</summary>
    public sealed class AchievementData
    {
        public string ID = "";
        public int Value;
        public bool Unlock;

        public void SetData(string id, int value) => (ID, Value, Unlock) = (id, value, false);
    }
}
