/*
 * Lays out one opening of the book: the grid of cards, the panel of the selected card, the page
 * number and the leaf that turns. The cards come from the delegate given to Init and are read anew
 * at each use, so a changed list is seen after OnShow or Refresh. Switching pages keeps the
 * selection, while SetPage drops it. PageTurning starts the leaf's tween, and DepthSwitch follows
 * its steps, ends the turn and runs the callback.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UIIllustration
{
    /// <summary>One opening of the book. There are two, so that the next can lie ready under the leaf that turns.</summary>
    public sealed class PagingContent
    {
        private const float LeafUpright = 0.5f;
        private const float LeafLanded = 0.98f;
        private const int DepthOverCells = 20;

        private readonly SceneObject m_GameObject = null!;
        private readonly Panel m_UIPanel = null!;
        private readonly IllustrationCardContent m_CardContent = null!;
        private readonly Picture m_LabelStyle = null!;
        private readonly Engine.Label m_Page = null!;
        private readonly Button[] m_UIButton = null!;
        private readonly Tween m_TR = null!;
        private readonly Picture m_ActionPage = null!;
        private IllustrationItem[] m_Items = [];
        private Action? m_PageTurningCallBack;
        private int m_CurrentPage = 1;
        private int m_ActionPageDepth;
        private BaseCard? m_Selected;
        private GetCardsAction GetCards = () => [];

        public delegate List<BaseCard> GetCardsAction();

        public int Depth
        {
            get => m_UIPanel.Depth;
            set => m_UIPanel.Depth = value;
        }

        public Transform LabelStyle => m_LabelStyle.Transform;

        private Button NextButton => m_UIButton[0];
        private Button PreviousButton => m_UIButton[1];
        /// <summary>
        /// Rounds up, so 25 cards on 12 places make 3 pages. An empty list still has one page,
        /// which keeps the clamp in PageSwitch valid. Needs m_Items, which Init fills.
        /// </summary>
        private int TotalPages => Math.Max((int)MathF.Ceiling((float)GetCards().Count / m_Items.Length), 1);

        public void Init(GetCardsAction getCardsAction)
        {
            GetCards = getCardsAction;
            // Kept so that DepthSwitch can put the leaf back after raising it during a turn.
            m_ActionPageDepth = m_ActionPage.Depth;
            m_Items = [.. m_GameObject.GetAllInChildren<IllustrationItem>()];
            Array.ForEach(m_Items, item => item.Init(IllustrationItemClick));
            NextButton.Clicked += () => PageSwitch(right: true);
            PreviousButton.Clicked += () => PageSwitch(right: false);
            m_GameObject.SetActive(false);
        }

        public void SetLabelStyle(string labelStyle) => m_LabelStyle.Sprite = labelStyle;

        public void OnShow()
        {
            m_GameObject.SetActive(true);
            foreach (var (place, item) in m_Items.Index())
            {
                // Pages count from 1: with 12 places, place 3 of page 2 is card 15. Past the end
                // of the list the card is null and the place is hidden.
                var index = (m_CurrentPage - 1) * m_Items.Length + place;
                var card = GetCards().ElementAtOrDefault(index);
                item.SetData(
                    card is null ? IllustrationItem.NoCard : index,
                    card?.Icon,
                    card is not { IllustrationUnlock: true }
                );
                // Presses the selected card again when its page comes back, and releases an item
                // that now shows another card.
                item.ButtonPress(card is not null && card == m_Selected);
            }
        }

        /// <summary>Draws everything anew, and keeps the page and the selection.</summary>
        public void Refresh()
        {
            OnShow();
            UpdatePage();
            ShowSelected();
        }

        /// <summary>
        /// Returns to page 1 with nothing selected but leaves the grid as it was, so callers follow
        /// it with OnShow.
        /// </summary>
        public void SetPage()
        {
            (m_CurrentPage, m_Selected) = (1, null);
            ShowSelected();
            UpdatePage();
        }

        public void UpdatePage()
        {
            m_Page.Text = $"{m_CurrentPage}/{TotalPages}";
            PreviousButton.Enabled = m_CurrentPage > 1;
            NextButton.Enabled = m_CurrentPage < TotalPages;
        }

        public void PageSwitch(bool right)
        {
            m_CurrentPage = Math.Clamp(m_CurrentPage + (right ? 1 : -1), 1, TotalPages);
            OnShow();
            UpdatePage();
        }

        public void IllustrationItemClick(int index, IllustrationItem item)
        {
            Array.ForEach(m_Items, each => each.ButtonPress(each == item));
            // The index already counts from the start of the whole list, so no page offset is
            // added.
            m_Selected = GetCards()[index];
            ShowSelected();
        }

        public void PageTurning(Action callBack)
        {
            // Held until DepthSwitch releases it at the end of the turn, so a turn that never
            // reached LeafLanded would leave the block on.
            UIBlockWindow.Switch(true);
            m_PageTurningCallBack = callBack;
            // Lifts this opening over the one that lies ready beneath it. DepthSwitch takes the
            // step back.
            Depth++;
            m_TR.Stepped = DepthSwitch;
            m_TR.PlayForward();
        }

        public void DepthSwitch(float time)
        {
            // Past the upright we see the leaf's blank back.
            if (time >= LeafUpright)
                m_ActionPage.Depth = DepthOverCells;
            // At 0.6 the leaf is raised and the method returns here; from 0.98 on, the turn counts
            // as finished and everything below runs.
            if (time < LeafLanded)
                return;
            UIBlockWindow.Switch(false);
            Depth--;
            m_ActionPage.Depth = m_ActionPageDepth;
            // Cleared so that no further step can repeat the ending, which would lower Depth a
            // second time.
            m_TR.Stepped = null;
            m_TR.Stop();
            m_GameObject.SetActive(false);
            m_PageTurningCallBack?.Invoke();
            m_PageTurningCallBack = null;
        }

        private void ShowSelected()
        {
            // Filling the panel can switch it on, as it does for a shadow, so its visibility is
            // settled afterwards.
            m_CardContent.SetData(m_Selected);
            m_CardContent.SceneObject.SetActive(m_Selected is not null);
        }
    }
}
