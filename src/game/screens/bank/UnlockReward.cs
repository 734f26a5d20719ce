/*
 * Shows a row of cards for the bank's gallery, one to a cell, with a mark for new ones and a
 * tooltip. Cells are addressed by index: CheckCompliance finds the cell of a card, and SetData
 * fills or hides one. A cell's Unlock chooses between picture and silhouette and attaches the
 * matching tooltip, which the row removes again when it is destroyed.
 */
namespace Ranvesh.Game.Screens;

/// <summary>A row of the bank's gallery.</summary>
public sealed class UnlockReward : Component
{
    public const string Path = "UI/UnlockReward";

    private readonly List<RewardContent> m_RewardContent = null!;

    public int RCCount => m_RewardContent.Count;

    /// <summary>The index of the cell that shows the card, or -1.</summary>
    public int CheckCompliance(BaseCardInterface card) => m_RewardContent.FindIndex(cell => cell.GetCard == card);

    /// <summary>Without a card, the cell is hidden.</summary>
    public void SetData(int index, BaseCardInterface? card, bool isNew)
    {
        m_RewardContent[index].Close(card is null);
        if (card is not null)
            m_RewardContent[index].SetData(card, isNew);
    }

    protected override void OnDestroyed() => m_RewardContent.ForEach(cell => cell.RemoveTooltip());

    /// <summary>A cell: a card's picture, or its silhouette while it is locked.</summary>
    public sealed class RewardContent
    {
        private const float TooltipDelay = 0.5f;
        private const string Unknown = "???";
        private const InformationControl.Direction Side = InformationControl.Direction.Right;

        private readonly SceneObject Object = null!;
        private readonly Picture Icon = null!;
        private readonly PointerListener m_EventListener = null!;
        private readonly SceneObject m_New = null!;

        public BaseCardInterface? GetCard { get; private set; }

        public void SetData(BaseCardInterface card, bool isNew)
        {
            // Must be set before Unlock runs, because the tooltip of an unlocked card is built
            // from GetCard.
            GetCard = card;
            Icon.Drawing = card.Icon;
            Unlock(card.Unlock);
            m_New.SetActive(isNew);
        }

        public void Close(bool close) => Object.SetActive(!close);

        public void RemoveTooltip() => InformationControl.Remove(Object);

        /// <summary>
        /// Works on the card already stored, so a cell can be revealed later without SetData. The
        /// former tooltip goes first, so that "???" does not stay behind on a card just unlocked.
        /// Black as the tint turns the picture into a silhouette.
        /// </summary>
        public void Unlock(bool unlock)
        {
            RemoveTooltip();
            Icon.Color = unlock ? Color.White : Color.Black;
            if (unlock)
            {
                InformationControl.Add(m_EventListener, TooltipDelay, Side, Object, GetCard);
                // Pointing at an unlocked card takes its new mark away. Assigning rather than
                // adding keeps one handler, however often the cell is filled.
                m_EventListener.Hovered = (_, _) => m_New.SetActive(false);
            }
            else
                InformationControl.Add(
                    m_EventListener,
                    TooltipDelay,
                    Side,
                    Object,
                    Unknown,
                    Unknown,
                    localization: false
                );
        }
    }
}
