/*
 * Draws the cards of a reward, lays them out in slots and tracks which one the player has picked.
 * OnShow calls DrawCandidates, passes the result to Offer and saves the same list. The slots
 * report their toggles to SelectCard, and ConfirmButton adds whatever m_SelectCard then holds to
 * the team. OnHide forgets the pick, closes the slots and removes the tooltips.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIReward
{
    private const float TooltipDelay = 0.5f;

    /// <summary>How much likelier a card is when the player chose it for the run's first deck.</summary>
    private const int OwnCardFactor = 5;

    private readonly ButtonContent[] m_UICardContent = null!;
    private BaseCardInterface? m_SelectCard;

    public void SelectCard(UICardContentToggle button, BaseCardInterface? card, bool set)
    {
        if (set)
        {
            // The new pick is stored before the other slots close. If B replaces A, a deselection
            // reported for A no longer matches m_SelectCard and leaves B picked.
            m_SelectCard = card;
            foreach (var slot in m_UICardContent.Where(slot => slot.CardContent != button))
                slot.CardContent.ToggleClose(compulsory: false);
        }
        else if (card == m_SelectCard)
        {
            m_SelectCard = null;
        }
    }

    public void ButtonClear() => Array.ForEach(m_UICardContent, slot => slot.CardContent.ToggleClose(compulsory: true));

    private List<BaseCardInterface> DrawCandidates(List<string>? designated)
    {
        var picker = RandomMachine.Acquire();
        // A null or empty list means a free draw. Designated ids that yield no card are dropped.
        if (designated is { Count: > 0 })
        {
            foreach (var card in designated.Select(DataManager.GetIdObject).OfType<BaseCardInterface>())
                picker.Add(card, 1);
        }
        else
        {
            var (level, own) = (DataManager.GetSave<MapSave>().Level, main.AvailableCard);
            // A card already in the team is left out unless it may be held more than once. Of two
            // cards with weight 10, one from the player's own choice counts 50, the other 10.
            foreach (var card in main.GetBeUsableList(containEnemy: true))
                if (card.CardPlural == Plural.Multiple || !main.PlayerTeamContains(card.ID))
                    picker.Add(card, card.Weight(level) * (own.Contains(card) ? OwnCardFactor : 1));
        }
        var drawn = picker
            .Get(m_UICardContent.Length, RandomMachine.Type.NonDuplicate)
            .Cast<BaseCardInterface>()
            .ToList();
        RandomMachine.Release(picker);
        return drawn;
    }

    private void Offer(List<BaseCardInterface> cards)
    {
        foreach (var (index, (panel, listener)) in m_UICardContent.Index())
        {
            // When fewer cards than slots were drawn, the remaining slots get null and no tooltip.
            var card = cards.ElementAtOrDefault(index);
            if (card is not null)
                InformationControl.Add(
                    listener,
                    TooltipDelay,
                    InformationControl.Direction.Up,
                    listener.SceneObject,
                    card
                );
            panel.SetData(card);
        }
        CardGrid.Reposition();
    }

    /// <summary>One slot of the choice.</summary>
    public record struct ButtonContent(UICardContentToggle CardContent, PointerListener Listener)
    {
        /// <summary>
        /// This overwrites the struct in place, so it has to be called on the array element; on a
        /// copy the slot would stay as it was.
        /// </summary>
        public void Set(UICardContentToggle cardContent, PointerListener listener) => this = new(cardContent, listener);
    }
}
