/*
 * Keeps the row of cards on the conveyor and slides each towards its place. A card's index in
 * m_ShortcutButton picks its target from m_MovePos, so taking one out shifts the targets of those
 * behind it, and UpdateButtonPos sends them there. Removal also accepts storage bin buttons and
 * passes them on to the bin's own code.
 */
namespace Ranvesh.Game.Battle;

public sealed partial class UIFight
{
    private readonly Transform m_Stack = null!;
    private readonly Panel m_StackPanel = null!;
    private readonly Vector2[] m_MovePos = null!;
    private readonly ListData<ShortcutButton> m_ShortcutButton = new();

    /// <summary>Seconds for a card to slide <see cref="m_StartToEnd"/> units.</summary>
    public float m_Duration { get; init; } = 1;

    public float m_StartToEnd { get; init; } = 1;
    public Vector2 m_StartPos { get; init; }

    public ShortcutButton SetShortcutButton(BaseCardInterface bc)
    {
        // Read before the card is added, so Count is the index that the new card will have.
        var slot = Slot(m_ShortcutButton.Count);
        var button = ShortcutButton.Get(
            m_Stack,
            bc,
            m_StartPos,
            slot.WithZ(0),
            Duration(m_StartPos, slot),
            UpdateButtonPos
        );
        m_ShortcutButton.Add(button);
        return button;
    }

    /// <summary>
    /// Keeps the speed constant whatever the distance: with m_StartToEnd 600 and m_Duration 2, a
    /// slide of 300 units takes 1 second.
    /// </summary>
    public float Duration(Vector2 start, Vector2 end) => Vector2.Distance(start, end) / m_StartToEnd * m_Duration;

    /// <summary>Lets the cards close ranks.</summary>
    public void UpdateButtonPos()
    {
        for (var i = 0; i < m_ShortcutButton.Count; i++)
        {
            var button = m_ShortcutButton[i];
            button.NextPos(Slot(i), Duration(button.Transform.LocalPosition.XY(), Slot(i)));
        }
    }

    public void RemoveShortcutButton(ShortcutButtonBase? button)
    {
        // A null button matches neither case and is ignored, and a card is destroyed only if it
        // was still in the list.
        if (button is StorageBinButton slot)
            RemoveFromBin(slot);
        else if (button is ShortcutButton card && m_ShortcutButton.Remove(card))
            card.Destroy();
    }

    public void RemoveShortcutButton(BaseCardInterface card) =>
        RemoveShortcutButton(m_ShortcutButton.Find(button => button.BaseCard == card));

    /// <summary>
    /// Cards beyond the last place share it: with 5 places, index 7 uses place 4. m_MovePos must
    /// hold at least one place.
    /// </summary>
    private Vector2 Slot(int index) => m_MovePos[Math.Min(index, m_MovePos.Length - 1)];

    private void ClearConveyor()
    {
        while (m_ShortcutButton.Count > 0)
            RemoveShortcutButton(m_ShortcutButton[^1]);
    }
}
