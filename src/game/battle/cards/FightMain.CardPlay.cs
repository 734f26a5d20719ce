/*
 * Plays cards from the conveyor or the storage bin. The click handlers call PlayerCardStart, which
 * first lets a partner card merge in and then hands a unit or an effect to its own method, where
 * the cost in other conveyor cards is paid before anything starts. The result says whether the
 * card was used up, and the click handlers remove the button and count the play only when it is
 * true.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private const string EffectPlayedSound = "Coins (21)";
    private const float EliminationSfxLift = 25;

    private bool IsConveyorLocked => IsPause || HaveAttachState(AttachState.ProhibitedAction);

    /// <summary>Plays a card, from the button that shows it if there is one. Returns whether it was used up.</summary>
    public bool PlayerCardStart(BaseCardInterface card, ShortcutButtonBase? button) =>
        MergeWithPartner(card, button) switch
        {
            Unit unit => PlayUnit(unit, button),
            Effect effect => PlayEffect(effect, button),
            _ => false,
        };

    /// <summary>Destroys so many of the oldest other cards on the conveyor. With too few, it destroys none and fails.</summary>
    public bool ConsumeCheck(int consume, ShortcutButtonBase? button)
    {
        if (consume == 0)
            return true;
        // A card played from the conveyor is itself in the list and cannot pay for itself: with 3
        // piles and a cost of 3, only 2 others remain and the play fails.
        var others = button is StorageBinButton ? Conveyor.Count : Conveyor.Count - 1;
        if (others < consume)
            return false;
        // Eliminate takes piles out of the list that is being walked, hence the copy.
        foreach (var pile in Conveyor.Where(pile => pile.Button != button).Take(consume).ToArray())
        {
            pile.Card.Destroyed();
            Eliminate(pile);
        }
        return true;
    }

    public void CardEliminationSfx(Transform node) =>
        DataManager.GetSfx("Card", node.Parent, node.LocalPosition + Vector3.UnitY * EliminationSfxLift)?.Play();

    private void PlayFromConveyor(BaseCardInterface card, ShortcutButton button)
    {
        // An effect may take its own button off the conveyor, so the place is noted first.
        var (parent, place) = (button.Transform.Parent, button.Transform.LocalPosition);
        if (IsConveyorLocked || !PlayerCardStart(card, button))
            return;
        DataManager.GetSfx("Click", parent, place)?.Play();
        // The pile is looked up by its button, so this does nothing if the effect has already
        // taken it off.
        RemoveShortcutButton(button, useCard: true);
        CountPlay(card);
    }

    private bool PlayUnit(Unit unit, ShortcutButtonBase? button)
    {
        // A completed team has paid with its members' cards, so the unit's own cost is asked only
        // when there is none.
        var combined = CombineWithTeam(unit, button);
        if (combined is null && !ConsumeCheck(unit.Consume, button))
            return false;
        m_CardStart?.Invoke(CardType.Unit);
        SetUnitObject(UnitType.Friendly, combined ?? unit);
        return true;
    }

    private bool PlayEffect(Effect effect, ShortcutButtonBase? button)
    {
        if (!ConsumeCheck(effect.Consume, button))
            return false;
        // A passive card starts its curse but counts as not used up, so m_CardStart is not raised
        // for it and no sound plays.
        if (effect.PassiveCard)
        {
            effect.CurseStart(this);
            return false;
        }
        m_CardStart?.Invoke(CardType.Effect);
        effect.StartEffect(this, UnitType.Friendly);
        Audio(EffectPlayedSound);
        return true;
    }

    private void CountPlay(BaseCardInterface card)
    {
        Log.Info($"Played the card {card.IDName}");
        Attackcard(card.ID);
        Bluecoin();
    }

    private void Eliminate(CardPile pile)
    {
        // The effect is placed by the button's transform, so it comes before the button is
        // removed.
        CardEliminationSfx(pile.Button.Transform);
        RemoveShortcutButton(pile, useCard: true);
    }
}
