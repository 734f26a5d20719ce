namespace Ranvesh.Game.Screens;

public sealed partial class UIChance
{
    /// <summary>A battle has just been won and a card comes next, so that step shows the battle's reward with it.</summary>
    public bool HoldsBattleReward { get; private set; }

    /// <summary>A step that was counted done, and saved, before it ends.</summary>
    private ChanceOrder? m_CountedStep;

    public static Rank? ParseRank(string order) =>
        Enum.TryParse<Rank>(order, out var rank) && rank < Rank.Count && Enum.GetName(rank) == order ? rank : null;

    /// <summary>Reads an identifier, which "*3" may follow.</summary>
    public static (string Id, int Count) ParseCopies(string order) =>
        order.Split('*', 2) is [var id, var count] ? (id, Math.Max(ParseNumber(count) ?? 1, 1)) : (order, 1);

    public void AddLessenItem(AddLessen type, bool isEmpty, string order, ChanceOrder co)
    {
        if (type == AddLessen.Lessen)
        {
            TakeCards(isEmpty, order, co);
        }
        else if (isEmpty)
        {
            Give(Rng.Range(0, 2) == 1 ? effectObject.Random() : unitObject.Random(), 1, co);
        }
        else if (ParseRank(order) is { } rank)
        {
            Give(Rng.Range(0f, 1f) >= 0.5f ? AnyUpTo(rank, unitObject) : AnyUpTo(rank, effectObject), 1, co);
        }
        else
        {
            var (id, count) = ParseCopies(order);
            Give(DataManager.GetIdObject<BaseCard>(id), count, co);
        }
    }

    /// <summary>An unlocked card of the rank, or else of the best lower rank that has one.</summary>
    private static BaseCard? AnyUpTo<T>(Rank best, BaseCardObject<T> database)
        where T : BaseCard, new()
    {
        for (var rank = best; rank >= Rank.Bronze; rank--)
            if (database.GetRank(rank) is [_, ..] cards)
                return cards[Rng.Range(0, cards.Count)];
        return null;
    }

    private void Give(BaseCardInterface? card, int count, ChanceOrder co)
    {
        if (HoldsBattleReward)
        {
            GiveWithTheBattleReward(card, count, co);
            return;
        }
        for (var i = 0; i < count; i++)
            main.AddPlayerTeam(card);

        if (card is null)
        {
            End(co);
        }
        else if (co.HaveMessage())
        {
            // The popup shows only the card's picture, so it says what the card does: a curse is taken unread.
            var news = co.Text("", count > 1 ? $"{card.Name}X{count}" : card.Name);
            EndWith(co, $"{news}\n{card.Info}", card.Icon);
        }
        else
        {
            UIGetRewardsWindow.ShowRewardsWindow(card, () => End(co));
        }
    }

    /// <summary>
    /// Shows the battle's reward with the gift. The reward's draw and the gift are saved together, the gift's step counted
    /// done, with the event standing whole between it and what follows: a game left on the reward offers the same cards
    /// again and keeps the gift that it showed.
    /// </summary>
    private void GiveWithTheBattleReward(BaseCardInterface? card, int count, ChanceOrder co)
    {
        HoldsBattleReward = false;
        for (var i = 0; i < count; i++)
            main.AddPlayerTeam(card);
        // The win has saved its gold. With the node still open, quitting here would let it be won again.
        if (m_ChanceOrder.Count == 1)
            PassNode();
        UIManager.Window<UIRewardWindow>().AddData(card, () => End(co));
        uiManager.ShowWindow<UIRewardWindow>(UILayerType.Top);
        m_CountedStep = co;
        SaveDoneStep();
    }
}
