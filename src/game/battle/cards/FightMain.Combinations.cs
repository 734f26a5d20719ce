/*
 * Turns cards that belong together into one unit at the moment one of them is played. A fixed pair
 * merges before the played card is dispatched; after that, a unit may complete a team that
 * unitObject recognises. Both paths spend the partner cards here and leave the played card's own
 * button to the caller. Conveyor cards can always join in.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private const string TavikId = "Unit_f42254";
    private const string TavikBombId = "Effect_u45471";
    private const string TavikBomberId = "Unit_r17439";

    public void UnitTavikFx() =>
        TransformSfx.Set(["Tavik_Mix", "Tavik_CentralBomb_Mix"], DataManager.GetIdObject<Unit>(TavikBomberId));

    /// <summary>Tavik and the big bomb, held together, are played as one unit.</summary>
    private BaseCardInterface? MergeWithPartner(BaseCardInterface card, ShortcutButtonBase? button)
    {
        if (card.ID is not (TavikId or TavikBombId))
            return card;
        var partnerId = card.ID == TavikId ? TavikBombId : TavikId;
        // The conveyor is searched first, so when both places hold the partner, the bin keeps its
        // copy.
        if (FindOnConveyor(partnerId) is { } pile)
            RemoveShortcutButton(pile, useCard: true);
        else if (FindInBin(partnerId, button) is { } slot)
            RemoveStorageBinButton(slot);
        else
            return card;
        UnitTavikFx();
        return DataManager.GetIdObject<Unit>(TavikBomberId);
    }

    /// <summary>When the rest of a unit's team is held, spends those cards and returns the unit that they all make.</summary>
    private Unit? CombineWithTeam(Unit unit, ShortcutButtonBase? button)
    {
        var combined = unitObject.CheckTeam(
            unit.ID,
            m_CardPile,
            button is StorageBinButton ? m_SBB : null,
            out var team
        );
        if (combined is null || team is null)
            return null;
        List<string> portraits = [];
        foreach (var memberId in team)
        {
            // The played unit is not spent here. It gives null, as does a member that is not
            // found, and the portrait then falls back to the played unit's name.
            var member = memberId == unit.ID ? null : SpendMember(memberId, button);
            portraits.Add($"{(member ?? unit).IDName}_Mix");
        }
        TransformSfx.Set(portraits, combined);
        return combined;
    }

    private BaseCardInterface? SpendMember(string id, ShortcutButtonBase? button)
    {
        if (FindOnConveyor(id) is { } pile)
        {
            Eliminate(pile);
            return pile.Card;
        }
        var slot = FindInBin(id, button);
        // Read before the slot is released, so the result does not depend on what the Hud does
        // with the slot. A null slot passes through both lines harmlessly.
        var card = slot?.BaseCard;
        RemoveStorageBinButton(slot);
        return card;
    }

    private CardPile? FindOnConveyor(string id) => m_CardPile.Find(pile => pile.Card.ID == id);

    /// <summary>The bin's cards count only for a card that is played from the bin.</summary>
    private StorageBinButton? FindInBin(string id, ShortcutButtonBase? playedFrom) =>
        playedFrom is StorageBinButton ? m_SBB.Find(slot => slot.BaseCard?.ID == id) : null;
}
