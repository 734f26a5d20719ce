namespace Ranvesh.Game.Data;

/// <summary>A database of cards, which also knows which of them the player may use.</summary>
public abstract partial class BaseCardObject<T> : ObjectDataBase<T>, IBaseCardObject
    where T : BaseCard, new()
{
    /// <summary>The unlock setting of the record at the same index.</summary>
    private readonly List<UnlockContent> m_Content = [];

    private PlayerProfile? m_Save;

    public abstract List<T> GetRank(Rank rank);

    public abstract List<T> GetBeUsableList();

    IReadOnlyList<BaseCardInterface> IBaseCardObject.GetRank(Rank rank) => GetRank(rank);

    IReadOnlyList<BaseCardInterface> IBaseCardObject.GetBeUsableList() => GetBeUsableList();

    public BaseCardInterface? GetBaseCard(int index) => GetData(index);

    public T? GetData(int index, out UnlockContent content)
    {
        content = Setting(index);
        return GetData(index);
    }

    public T? GetData(int index, out bool canSelect)
    {
        canSelect = Setting(index).CanSelect;
        return GetData(index);
    }

    public bool Unlock(int index) => InRange(index) && (m_Content[index].IsFree || IsUnlock(m_Objects[index].ID));

    public bool Unlock(string id) => Unlock(GetIndex(id));

    /// <summary>Whether an achievement, a gift or the bank has unlocked the card.</summary>
    public bool IsUnlock(string id) => (m_Save ??= DataManager.GetSave<PlayerProfile>()).UnlockCardContains(id);

    /// <summary>-1 for a card that cannot be selected.</summary>
    public int UnlockCondition(int index) =>
        !InRange(index) ? 0
        : m_Content[index].CanSelect ? m_Content[index].UnlockCondition
        : -1;

    public bool IllustrationUnlock(string id) => IllustrationUnlock(id, out _);

    /// <summary>Whether the collection book shows the card.</summary>
    public bool IllustrationUnlock(string id, out int unlockCondition)
    {
        var setting = Setting(GetIndex(id));
        unlockCondition = setting.UnlockCondition;
        return setting.IsFree
            || (setting.CanSelect && IsUnlock(id))
            || DataManager.GetSave<IllustrationSave>().Contains(id);
    }

    /// <summary>One of the unlocked cards.</summary>
    public override T? Random() => AnyOf(Query((_, index) => Unlock(index)));

    private UnlockContent Setting(int index) => InRange(index) ? m_Content[index] : UnlockContent.Default;
}
