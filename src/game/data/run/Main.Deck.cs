/*
 * Keeps the deck of the current run and answers questions about it. Cards are matched by ID:
 * AddPlayerTeam raises the count of an entry that exists and makes one only for a new ID, and
 * RemovePlayerTeam reverses this one copy at a time. Removal also updates the ignore list, which
 * the count of carried cards relies on. The remaining methods hand out the deck, a borrowed list
 * of it, or single cards from it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ranvesh.Game.Data;

public sealed partial class Main
{
    private const string MouseEngineer = "Unit_y53057";
    private const string MouseToolbox = "Effect_f57840";
    private const string BigDeckAchievement = "Achievement_11";
    private const string EnemyCardsAchievement = "Achievement_17";
    private const int RandomCardDraws = 10;

    /// <summary>The run's deck: one entry for each card, with its number of copies.</summary>
    private readonly List<BaseCardInterface> m_PlayerTeam = [];

    private readonly List<BaseCardInterface> m_TempCard = [];

    private int Copies => m_PlayerTeam.Sum(card => card.Number);

    public void AddPlayerTeam(BaseCardInterface? card)
    {
        if (card is null)
            return;
        if (DeckEntry(card.ID) is { } entry)
        {
            entry.Number++;
        }
        else
        {
            // The deck owns a copy, so later changes to its Number leave the card that was passed
            // in alone.
            m_PlayerTeam.Add(BaseCard.Copy(card));
            var collection = DataManager.GetSave<IllustrationSave>();
            collection.Add(card.ID);
            if (card.ID == MouseEngineer)
                collection.Add(MouseToolbox);
        }
        Achievements.SetValue(BigDeckAchievement, Copies);
    }

    public bool RemovePlayerTeam(BaseCardInterface? card) => RemovePlayerTeam(card?.ID);

    public bool RemovePlayerTeam(string? id) => RemovePlayerTeam(id, out _);

    /// <summary>Takes one copy out of the deck.</summary>
    public bool RemovePlayerTeam(string? id, [NotNullWhen(true)] out BaseCardInterface? removeCard)
    {
        removeCard = DeckEntry(id);
        if (removeCard is null)
            return false;
        // An entry with 3 copies stays with 2; one with a single copy drops to 0 and leaves the
        // deck. The caller receives the entry itself, already lowered.
        if (--removeCard.Number < 1)
        {
            m_PlayerTeam.Remove(removeCard);
            // A stale ID would make CurrentlyCarryingCard too low: 6 entries with 1 ignored carry
            // 5, and dropping the ignored one must still give 5, not 4.
            m_IgnoreID.Remove(removeCard.ID);
        }
        return true;
    }

    public bool PlayerTeamContains(string id) => DeckEntry(id) is not null;

    public List<BaseCardInterface> PlayerTeamTotalCount(out int teamCount) =>
        PlayerTeamTotalCount(out teamCount, out _);

    public List<BaseCardInterface> PlayerTeamTotalCount(out int teamCount, out int totalCount)
    {
        (teamCount, totalCount) = (m_PlayerTeam.Count, Copies);
        // This is the live deck, not a copy: changes to it change the run, and the two counts
        // don't follow them.
        return m_PlayerTeam;
    }

    public List<object> PlayerTeamTotalCount(
        out int teamCount,
        out int totalCount,
        out Action usedUp,
        bool eliminateSingle
    ) => m_PlayerTeam.Lend(out teamCount, out totalCount, out usedUp, eliminateSingle);

    /// <summary>An entry other than the main character; null when a few draws find none.</summary>
    public BaseCardInterface? GetRandomCard()
    {
        // Draws go by entry, so extra copies don't raise a card's chance. The limit ends the
        // search when the deck holds nothing but the main character; an empty deck skips the loop.
        for (var draw = 0; draw < RandomCardDraws && m_PlayerTeam.Count > 0; draw++)
        {
            var card = m_PlayerTeam[Rng.Range(0, m_PlayerTeam.Count)];
            if (!defaultDataObject.IsMainCharacter(card.ID))
                return card;
        }
        return null;
    }

    public BaseCardInterface? GetMainCharacter() => defaultDataObject.GetMainCharacter(m_PlayerTeam);

    public BaseCardInterface? GetMainCharacter(out string nextUpgradeID)
    {
        var character = GetMainCharacter();
        nextUpgradeID = character is null ? "" : defaultDataObject.GetNextCharacterUpgradeID(character.ID);
        return character;
    }

    /// <summary>Every card that may be offered, in a list that the next call reuses.</summary>
    public List<BaseCardInterface> GetBeUsableList(bool containEnemy)
    {
        // The list is shared, so a result still held from an earlier call changes here.
        m_TempCard.Clear();
        m_TempCard.AddRange(unitObject.GetBeUsableList(containEnemy && Achievements.Contains(EnemyCardsAchievement)));
        m_TempCard.AddRange(effectObject.GetBeUsableList());
        return m_TempCard;
    }

    private BaseCardInterface? DeckEntry(string? id) => m_PlayerTeam.Find(card => card.ID == id);
}
