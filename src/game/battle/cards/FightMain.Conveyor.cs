/*
 * Keeps the row of cards offered to the player and times the arrival of new ones. AddShortcut
 * counts down and then takes a queued card, or else one from the draw bag; AddCardPile gives it a
 * button and wires its click and drag. UpdateConveyor ages the piles and takes off those whose
 * time is up. A single card leaves through RemoveShortcutButton, which keeps the list, the bag's
 * count of copies and the Hud in step.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private const int m_CardPileLimit = 5;
    private const float m_OriAddShortcutTime = 1.5f;

    private readonly DrawMechanism m_DrawMechanism = new();
    private readonly ListData<CardPile> m_CardPile = new();
    private readonly Queue<string> m_NextCard = [];
    private float m_AddShortcutTime;
    private float m_AddShortcutTimeChange;
    private float m_AddShortcutReciprocal;

    public bool CardPileLimit => m_CardPile.Count >= m_CardPileLimit;

    /// <summary>The cards on the conveyor, oldest first.</summary>
    public IReadOnlyList<CardPile> Conveyor => m_CardPile;

    /// <summary>Scales the time between draws, for so many seconds beyond the next one.</summary>
    public void AddShortcutSpeedUp(float size, float time)
    {
        // A size of 0.5 makes the interval 0.75 seconds. The wait still left is added to the
        // window, so with 1 second left and a time of 3 it lasts 4 seconds, 3 of them after the
        // pending draw.
        m_AddShortcutTimeChange = size * m_OriAddShortcutTime;
        m_AddShortcutReciprocal = m_AddShortcutTime + time;
    }

    /// <summary>Queues a card to be drawn ahead of the deck's.</summary>
    public void InsertCardPile(string id)
    {
        m_NextCard.Enqueue(id);
        DataManager.GetSave<IllustrationSave>().Add(id);
    }

    /// <summary>Puts the named card on the conveyor, or without a name the next one of the deck.</summary>
    public void AddCardPile(string? id = null)
    {
        // An id that does not name a card gives null, and nothing is added.
        var card = string.IsNullOrEmpty(id)
            ? m_DrawMechanism.GetCard()
            : DataManager.GetIdObject(id) as BaseCardInterface;
        if (card is null || Hud.SetShortcutButton(card) is not { } button)
            return;
        // The pile must be listed before a direct card is played, because ConsumeCheck subtracts
        // one from the count for the card itself.
        m_CardPile.Add(new CardPile(card, button));
        if (card.UseDirectly)
        {
            PlayerCardStart(card, button);
        }
        else if (!card.PassiveCard)
        {
            // Passive cards get no handlers, so the player can neither play them nor move them to
            // the bin.
            button.SetButtonAction(ShortcutButtonBase.ClickType.Click, () => PlayFromConveyor(card, button));
            button.SetButtonAction(ShortcutButtonBase.ClickType.Drag, () => MoveToBin(card, button));
        }
    }

    public void RemoveShortcutButton(ShortcutButton button, bool useCard)
    {
        if (m_CardPile.Find(pile => pile.Button == button) is { } pile)
            RemoveShortcutButton(pile, useCard);
    }

    /// <summary>Takes a card off the conveyor. A used one may be drawn again once the bag has run dry.</summary>
    public void RemoveShortcutButton(CardPile cardPile, bool useCard)
    {
        // A pile that has already gone stops here, so its copy is not counted back twice.
        if (!m_CardPile.Remove(cardPile))
            return;
        if (useCard)
            m_DrawMechanism.UseCard(cardPile.Card);
        Hud.RemoveButton(cardPile.Button);
    }

    /// <summary>Empties the conveyor and the storage bin.</summary>
    public void ClearConveyor()
    {
        // Both loops run backwards because each removal shifts the entries behind it.
        for (var i = Conveyor.Count - 1; i >= 0; i--)
            RemoveShortcutButton(Conveyor[i], useCard: true);
        for (var i = m_SBB.Count - 1; i >= 0; i--)
            RemoveStorageBinButton(m_SBB[i]);
    }

    public void RestartDrawMechanism()
    {
        // Init adds to the bag rather than replacing it, so the old deck has to go first.
        m_DrawMechanism.Clear();
        m_DrawMechanism.Init(mainI);
    }

    private void AddShortcut()
    {
        // A full row holds both timers, so a speed-up does not run out while no card can be added.
        if (CardPileLimit)
            return;
        m_AddShortcutTime -= m_DeltaTime;
        m_AddShortcutReciprocal -= m_DeltaTime;
        if (m_AddShortcutTime > 0)
            return;
        // The window is checked only when a draw falls due, and the interval chosen then holds
        // until the next draw.
        m_AddShortcutTime = m_AddShortcutReciprocal > 0 ? m_AddShortcutTimeChange : m_OriAddShortcutTime;
        AddCardPile(m_NextCard.TryDequeue(out var id) ? id : null);
    }

    private void UpdateConveyor()
    {
        var locked = HaveAttachState(AttachState.ProhibitedAction);
        var count = Conveyor.Count;
        // Backwards, since expired piles leave the list during the loop. The count is taken
        // beforehand, so each button is given the same number.
        for (var i = count - 1; i >= 0; i--)
        {
            var pile = Conveyor[i];
            pile.Button.SetDark(locked, count);
            pile.CountDown(m_DeltaTime);
            if (pile.End)
                RemoveShortcutButton(pile, useCard: true);
        }
        foreach (var slot in m_SBB)
            slot.SetDark(false, count);
    }

    private void ClearCards()
    {
        m_DrawMechanism.Clear();
        m_NextCard.Clear();
        m_AddShortcutTime = m_AddShortcutTimeChange = m_AddShortcutReciprocal = 0;
        ForgetButtons();
    }

    /// <summary>
    /// Only drops the lists: unlike ClearConveyor, it neither counts copies back nor tells the Hud.
    /// </summary>
    private void ForgetButtons()
    {
        m_CardPile.Clear();
        m_SBB.Clear();
    }
}
