/*
 * Holds cards that the player has dragged off the conveyor, where their time no longer runs down.
 * MoveToBin fills a slot and wires its handlers; playing or dragging the card again empties it
 * through RemoveStorageBinButton, which lets the copy be drawn again.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    /// <summary>The bin's occupied slots, in the order in which they were filled.</summary>
    private readonly List<StorageBinButton> m_SBB = [];

    public IReadOnlyList<StorageBinButton> StorageBin => m_SBB;

    public void RemoveStorageBinButton(StorageBinButton? sb)
    {
        // An empty or missing slot is ignored, so callers may pass on a failed search.
        if (sb?.BaseCard is not { } card)
            return;
        m_DrawMechanism.UseCard(card);
        m_SBB.Remove(sb);
        Hud.RemoveButton(sb);
    }

    private void MoveToBin(BaseCardInterface card, ShortcutButton button)
    {
        if (IsConveyorLocked || Hud.SetStorageBinButton(card) is not { } slot)
            return;
        // The copy still counts as out while it lies in the bin, so it is not given back here.
        RemoveShortcutButton(button, useCard: false);
        m_SBB.Add(slot);
        slot.SetButtonAction(ShortcutButtonBase.ClickType.Click, () => PlayFromBin(card, slot));
        slot.SetButtonAction(ShortcutButtonBase.ClickType.Drag, () => ThrowAway(slot));
    }

    private void PlayFromBin(BaseCardInterface card, StorageBinButton slot)
    {
        if (IsPause || !PlayerCardStart(card, slot))
            return;
        RemoveStorageBinButton(slot);
        CountPlay(card);
    }

    private void ThrowAway(StorageBinButton slot)
    {
        if (!IsPause)
            RemoveStorageBinButton(slot);
    }
}
