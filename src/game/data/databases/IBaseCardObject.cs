namespace Ranvesh.Game.Data;

/// <summary>A database of cards of either kind.</summary>
public interface IBaseCardObject
{
    int Count { get; }

    BaseCardInterface? GetBaseCard(int index);

    IReadOnlyList<BaseCardInterface> GetRank(Rank rank);

    IReadOnlyList<BaseCardInterface> GetBeUsableList();

    bool Unlock(int index);
}
