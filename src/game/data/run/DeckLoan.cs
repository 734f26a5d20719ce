/*
 * Copies a deck's entries into a borrowed list, which the caller can reorder without touching the
 * deck and must not use after calling usedUp; the cards inside are still the deck's own objects.
 */
namespace Ranvesh.Game.Data;

/// <summary>Lends the entries of a deck in a scratch list.</summary>
internal static class DeckLoan
{
    public static List<object> Lend(
        this List<BaseCardInterface> deck,
        out int teamCount,
        out int totalCount,
        out Action usedUp,
        bool eliminateSingle
    )
    {
        var entries = deck.Where(card => !eliminateSingle || card.CardPlural == Plural.Multiple);
        var lent = TempList.Acquire();
        lent.AddRange(entries);
        (teamCount, totalCount) = (lent.Count, entries.Sum(card => card.Number));
        usedUp = () => TempList.Release(lent);
        return lent;
    }
}
