/*
 * Lets the player leave deck entries out of battles by remembering their IDs, within limits that
 * ReasonToStay checks. Only ignoring a card can be refused; taking it back into use always passes.
 */
namespace Ranvesh.Game.Data;

public sealed partial class Main
{
    public const int m_MinNumCards = 4;

    /// <summary>The cards of the deck that the player keeps out of battles.</summary>
    private readonly List<string> m_IgnoreID = [];

    /// <summary>
    /// Counts entries, not copies: 6 entries with 2 ignored give 4, however many copies each has.
    /// </summary>
    public int CurrentlyCarryingCard => m_PlayerTeam.Count - m_IgnoreID.Count;
    public int MinNumCards => m_MinNumCards;

    public bool GetIgnoreCard(string id) => m_IgnoreID.Contains(id);

    public bool SetIgnoreCard(BaseCardInterface? card, bool ignore) => SetIgnoreCard(card, ignore, out _);

    /// <summary>True when something changed. <paramref name="narrative"/> tells the player why a card has to stay.</summary>
    public bool SetIgnoreCard(BaseCardInterface? card, bool ignore, out string narrative)
    {
        narrative = "";
        if (card is null || GetIgnoreCard(card.ID) == ignore)
            return false;
        if (!ignore)
            return m_IgnoreID.Remove(card.ID);
        if (ReasonToStay(card) is { } reason)
        {
            narrative = Localisation.Get(reason);
            return false;
        }
        m_IgnoreID.Add(card.ID);
        return true;
    }

    private string? ReasonToStay(BaseCardInterface card)
    {
        // The first reason that applies is the one shown. The last test runs before the card is
        // ignored, so 5 carried cards may become 4, but 4 can't become 3.
        return card is Effect { IsCurse: true } ? "IgnoreCard_1"
            : card is Unit && !m_PlayerTeam.Exists(IsAnotherFighter) ? "IgnoreCard_2"
            : CurrentlyCarryingCard <= m_MinNumCards ? "IgnoreCard_3"
            : null;

        bool IsAnotherFighter(BaseCardInterface other) =>
            other is Unit && other.ID != card.ID && !GetIgnoreCard(other.ID);
    }
}
