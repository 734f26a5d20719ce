/*
 * Fills the pool strip with the unlocked cards of the kind shown, reusing the items an earlier
 * fill left. OnShow runs FillPool before FillDeck, whose empty-deck hint looks through these
 * items. CheckDropItem comes after both, since it greys by m_TempID, which FillDeck fills.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UICardSetting
{
    private const int PoolRows = 2;
    private const int PoolColumnsInView = 12;

    private readonly List<UICardItem> m_UICardItem = [];

    public void CheckDropItem() =>
        m_UICardItem.ForEach(item => item.TextureOn(item.Card is null || !m_TempID.Contains(item.Card.ID)));

    private void FillPool()
    {
        var grid = m_UIGrid[PoolStrip];
        var cards = UnlockedCards().ToList();
        while (m_UICardItem.Count < cards.Count)
            m_UICardItem.Add(
                Resources.Require<Template>(UICardItem.Path).Instantiate(grid.Transform).Require<UICardItem>()
            );
        Trim(m_UICardItem, cards.Count);
        foreach (var (item, card) in m_UICardItem.Zip(cards))
            item.SetData(card, OnCheck);
        // Rounds up to whole columns: 25 cards give (25 + 1) / 2 = 13, while 24 or fewer keep the
        // 12 in view.
        grid.Columns = Math.Max(PoolColumnsInView, (cards.Count + PoolRows - 1) / PoolRows);
        grid.Reposition();
        ResetScrollView(item: true, Pivot.Left);
    }

    private IEnumerable<BaseCardInterface> UnlockedCards()
    {
        IBaseCardObject database = m_CardType == CardType.Effect ? effectObject : unitObject;
        return Enumerable
            .Range(0, database.Count)
            .Where(index => database.Unlock(index) && !IsCombined(index))
            .Select(database.GetBaseCard)
            .OfType<BaseCardInterface>();
    }

    /// <summary>
    /// The kind is tested first because the index belongs to the database being listed; an effect's
    /// index is not looked up in unitObject.
    /// </summary>
    private bool IsCombined(int index) =>
        m_CardType == CardType.Unit && unitObject.GetData(index, out var isTeam, out bool _) is not null && isTeam;
}
