namespace Ranvesh.Game.Screens;

public sealed partial class UIBank
{
    /// <summary>How far above the gallery's lower edge the row of a new card comes to rest.</summary>
    private const float RestingHeight = 130;
    private const float SpringStrength = 13;

    private readonly Panel m_UIPanel = null!;
    private readonly Grid m_UIGrid = null!;
    private readonly ScrollView m_UIScrollView = null!;
    private readonly List<UnlockReward> m_UnlockReward = [];

    /// <summary>Scrolls the gallery until a world position is in view.</summary>
    public void Move(Vector3 pos) =>
        m_UIScrollView.CentreOn(pos + Vector3.UnitY * (m_UIPanel.Height / 2 - RestingHeight), SpringStrength);

    private static IEnumerable<(int Index, BaseCardInterface Card)> Selectable<T>(BaseCardObject<T> database)
        where T : BaseCard, new() =>
        database.Records.Index<BaseCardInterface>().Where(each => database.UnlockCondition(each.Index) >= 0);

    /// <summary>Fills the pool, in which units and effects take turns. Returns its cards with the units first.</summary>
    private IEnumerable<BaseCardInterface> GatherPool()
    {
        var cards = Selectable(unitObject).Concat(Selectable(effectObject)).ToList();
        m_RewardCards.AddRange(cards.OrderBy(each => each.Index).Select(each => each.Card));
        return cards.Select(each => each.Card);
    }

    private void BuildGallery(IEnumerable<BaseCardInterface> cards)
    {
        var template = Resources.Require<Template>(UnlockReward.Path);
        var cells = DataManager.GetResources<UnlockReward>(UnlockReward.Path)?.RCCount ?? 0;
        foreach (var rowCards in cards.Chunk(cells))
        {
            var row = template.Instantiate(m_UIGrid.Transform).Require<UnlockReward>();
            for (var cell = 0; cell < cells; cell++)
                row.SetData(cell, rowCards.ElementAtOrDefault(cell), isNew: false);
            m_UnlockReward.Add(row);
        }
        m_UIGrid.Reposition();
        m_UIScrollView.ResetPosition();
    }

    private void Reveal(BaseCardInterface card)
    {
        var row = m_UnlockReward.Find(row => row.CheckCompliance(card) >= 0);
        row?.SetData(row.CheckCompliance(card), card, isNew: true);
        Move(row?.Transform.Position ?? Vector3.Zero);
    }
}
