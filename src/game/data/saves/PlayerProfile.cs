namespace Ranvesh.Game.Data;

/// <summary>What lasts between runs, and the numbers of the run in progress.</summary>
public sealed partial class PlayerProfile : Save
{
    private const int NotStored = -1;

    private int m_Hp = NotStored;
    private int m_Money = NotStored;
    private int m_StorageScore = NotStored;
    private int m_ArrivalLevel;
    private int m_DifficultyLevel = (int)DifficultyLevel.General;
    private string m_Ver = "";
    private List<string> m_LastDeck = [];
    private List<string> m_UnlockCard = [];
    private Teaching m_HaveReadTeaching;
    private EnableType m_Enable;
    private int m_GashaponCount;

    /// <summary>The hints that have been shown, and the privacy consent.</summary>
    [Flags]
    public enum Teaching
    {
        None = 0,
        Teaching_1 = 1,
        Teaching_2 = 2,
        Teaching_3 = 4,
        Teaching_4 = 8,
        Teaching_5 = 16,
        PrivacyPolicy = 32,
    }

    /// <summary>The gift packs that have been redeemed.</summary>
    [Flags]
    public enum EnableType
    {
        None = 0,
        HeroPack_1 = 1,
        MoneyPack_1 = 2,
    }

    public bool HaveData => m_Hp != NotStored;
    public bool HaveLastDeck => m_LastDeck.Count > 0;
    public int Hp => m_Hp;
    public int Money => m_Money;
    public int StorageScore => m_StorageScore;

    /// <summary>The highest map level reached, from 0.</summary>
    public int ArrivalLevel => m_ArrivalLevel;

    public DifficultyLevel DifficultyLevel =>
        (DifficultyLevel)(m_DifficultyLevel = Math.Clamp(m_DifficultyLevel, 0, (int)DifficultyLevel.Difficult));

    public int GashaponCount
    {
        get => Math.Max(m_GashaponCount, 0);
        set => m_GashaponCount = Math.Max(value, 0);
    }

    public bool HaveReadTeaching(Teaching teaching) => (m_HaveReadTeaching & teaching) != 0;

    public void SetReadTeaching(Teaching teaching) => m_HaveReadTeaching |= teaching;

    /// <summary>Marks a hint as read. True when it had not been, and so is due now.</summary>
    public bool ClaimTeaching(Teaching teaching)
    {
        var due = !HaveReadTeaching(teaching);
        SetReadTeaching(teaching);
        return due;
    }

    public bool GetEnable(EnableType type) => (m_Enable & type) != 0;

    public void SetEnable(EnableType type) => m_Enable |= type;

    public void AddArrivalLevel() => m_ArrivalLevel++;

    public void SetData(int hp, int money, int storageScore, int difficultyLevel) =>
        (m_Hp, m_Money, m_StorageScore, m_DifficultyLevel) = (hp, money, storageScore, difficultyLevel);

    public bool UnlockCardContains(string id) => m_UnlockCard.Contains(id);

    public void AddUnlockCard(string? id)
    {
        if (!string.IsNullOrEmpty(id) && !UnlockCardContains(id))
            m_UnlockCard.Add(id);
    }

    public bool RemoveUnlockCard(string id) => m_UnlockCard.Remove(id);

    /// <summary>Fills the list with the records of the last carry deck, and counts them.</summary>
    public int GetLastDeck(List<object> lastDeck)
    {
        lastDeck.Clear();
        lastDeck.AddRange(m_LastDeck.Select(DataManager.GetIdObject).OfType<BaseCard>());
        return lastDeck.Count;
    }

    public void SetLastDeck(IEnumerable<BaseCardInterface> lastDeck) =>
        m_LastDeck = [.. lastDeck.Select(card => card.ID)];

    public void Clear()
    {
        SetData(NotStored, NotStored, NotStored, (int)DifficultyLevel.General);
        (m_HaveReadTeaching, m_Enable) = (Teaching.None, EnableType.None);
        m_GashaponCount = m_ArrivalLevel = 0;
        (m_LastDeck, m_UnlockCard) = ([], []);
    }
}
