/*
 * Manages a fixed set of bin buttons that are filled and emptied but stay in the array. Adding a
 * card takes the first empty slot, and removing one moves its slot to the end, so that the
 * occupied slots stay in front. The tween follows along, reversed when a card goes in and played
 * forwards once the last one has gone.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class UIFight
{
    /// <summary>Played forwards, it shows the look of an empty bin.</summary>
    private readonly TweenAlpha m_StorageBinButtonTA = null!;
    private readonly Grid m_StorageBinButtonGrid = null!;

    /// <summary>In the order shown, the occupied ones first.</summary>
    private readonly StorageBinButton[] m_StorageBinButton = null!;

    /// <summary>Null when the bin is full.</summary>
    public StorageBinButton? SetStorageBinButton(BaseCardInterface bc)
    {
        if (Array.Find(m_StorageBinButton, each => each.IsNull) is not { } slot)
            return null;
        slot.Init(bc, null);
        m_StorageBinButtonTA.PlayReverse();
        slot.Transform.LocalPosition = m_StorageBinButton[0].Transform.LocalPosition;
        m_StorageBinButtonGrid.Reposition();
        return slot;
    }

    public void StorageBinButtonReset()
    {
        m_StorageBinButtonTA.PlayForward();
        Array.ForEach(m_StorageBinButton, slot => slot.Destroy());
    }

    private void RemoveFromBin(StorageBinButton slot)
    {
        var index = Array.IndexOf(m_StorageBinButton, slot);
        if (index < 0)
        {
            Log.Warning($"Object not found : {slot}");
            return;
        }
        var last = m_StorageBinButton.Length - 1;
        // Closes the gap and reuses the slot at the end: removing B from A, B, C, D leaves A, C,
        // D, B, with B emptied below.
        Array.Copy(m_StorageBinButton, index + 1, m_StorageBinButton, index, last - index);
        m_StorageBinButton[last] = slot;
        // Keeps the order among the siblings in step with the array before the grid is laid out
        // again.
        slot.Transform.SetSiblingIndex(last);
        slot.Destroy();
        m_StorageBinButtonGrid.Reposition();
        if (Array.TrueForAll(m_StorageBinButton, each => each.IsNull))
            m_StorageBinButtonTA.PlayForward();
    }
}
