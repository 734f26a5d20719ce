namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>The draw bag: deals the deck at random, and is refilled with the used cards only when it is empty.</summary>
    public sealed class DrawMechanism
    {
        private const string EngineerId = "Unit_y53057";
        private const string ToolboxId = "Effect_f57840";

        private readonly List<BaseCardInterface> m_CardPile = [];
        private readonly List<BaseCardInterface> m_TempCardData = [];
        private readonly OrderedDictionary<BaseCardInterface, SurplusCardPile> m_SurplusCardPile = [];

        public void Init(MainI main)
        {
            var deck = main.PlayerTeamTotalCount(out _, out _, out var usedUp, false);
            var cards = deck.OfType<BaseCardInterface>().Where(card => !main.GetIgnoreCard(card.ID)).ToList();
            usedUp?.Invoke();

            var engineer = cards.Find(card => card.ID == EngineerId);
            if (
                engineer is not null
                && !main.GetIgnoreCard(ToolboxId)
                && DataManager.GetIdObject<Effect>(ToolboxId) is { } toolbox
            )
                cards.Add(new Effect(toolbox) { Number = engineer.Number });
            foreach (var card in cards)
            {
                if (!m_SurplusCardPile.TryAdd(card, new SurplusCardPile(card.Number)))
                    Log.Warning($"Use duplicate Key : {card.Name}");
                m_CardPile.AddRange(Enumerable.Repeat(card, card.Number));
            }
        }

        /// <summary>Draws a card. There is none while every copy is out.</summary>
        public BaseCardInterface? GetCard()
        {
            if (m_CardPile.Count == 0)
                m_CardPile.AddRange(CopiesNotOut());
            if (m_CardPile.Count == 0)
                return null;
            var index = Rng.Range(0, m_CardPile.Count);
            var card = m_CardPile[index];
            m_CardPile.RemoveAt(index);
            m_SurplusCardPile.GetValueOrDefault(card)?.Surplus -= 1;
            return card;
        }

        /// <summary>Picks among the copies that are not out, without drawing them. The next query overwrites the list.</summary>
        public List<BaseCardInterface> GetCard(CardType type, int size)
        {
            var picker = RandomMachine.Acquire();
            foreach (var card in CopiesNotOut().Where(card => card.CardType == type))
                picker.Add(card, 1);
            Answer(picker.Get(size, RandomMachine.Type.NonDuplicate).Cast<BaseCardInterface>());
            RandomMachine.Release(picker);
            return m_TempCardData;
        }

        /// <summary>Each card of the deck, once. The next query overwrites the list.</summary>
        public List<BaseCardInterface> GetTargetCardPile() => Answer(m_SurplusCardPile.Keys);

        /// <summary>A drawn copy has left the conveyor or the bin.</summary>
        public void UseCard(BaseCardInterface card) => m_SurplusCardPile.GetValueOrDefault(card)?.Surplus += 1;

        /// <summary>Adds a card that is drawn only once.</summary>
        public void AddCard(BaseCardInterface card) => m_CardPile.Add(card);

        /// <summary>Keeps a card out of all later refills.</summary>
        public void RemoveForever(string cardName)
        {
            if (m_SurplusCardPile.Keys.FirstOrDefault(card => card.IDName == cardName) is { } card)
                m_SurplusCardPile.Remove(card);
        }

        public void Clear()
        {
            m_CardPile.Clear();
            m_TempCardData.Clear();
            m_SurplusCardPile.Clear();
        }

        private IEnumerable<BaseCardInterface> CopiesNotOut() =>
            m_SurplusCardPile.SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value.Surplus));

        private List<BaseCardInterface> Answer(IEnumerable<BaseCardInterface> cards)
        {
            m_TempCardData.Clear();
            m_TempCardData.AddRange(cards);
            return m_TempCardData;
        }

        /// <summary>How many of a card's copies are neither on the conveyor nor in the bin.</summary>
        private sealed class SurplusCardPile(int max)
        {
            private int Max { get; } = max;

            public int Surplus
            {
                get;
                set => field = Math.Clamp(value, 0, Max);
            } = max;
        }
    }
}
