namespace Ranvesh.Game.Screens;

public sealed partial class UICardSetting
{
    /// <summary>The step at which the mascot packs a card, to explain it.</summary>
    private const int PackingStep = 3;

    private readonly TourStep[] m_Tour = null!;

    private void OfferTour()
    {
        if (!DataManager.GetSave<PlayerProfile>().ClaimTeaching(PlayerProfile.Teaching.Teaching_4))
            return;
        var animation = UIAnimation.Get(SceneObject);
        timerManager.AddConditionEvent(() => !animation.IsPlaying(), () => ShowTourStep(0));
        MainData.Save();
    }

    private void ShowTourStep(int index)
    {
        if (index == PackingStep)
            m_UICardItem.FirstOrDefault()?.ButtonDown();
        var step = m_Tour[index];
        step.Mark?.SetActive(true);
        var text = Localisation.Get(step.Text);
        UIMessageWindow.SetMessage(
            step.At,
            UIMessageWindow.Mascot,
            text,
            UIMessageWindow.UntilClicked,
            Next,
            useBlock: true
        );

        void Next()
        {
            step.Mark?.SetActive(false);
            if (index + 1 < m_Tour.Length)
                ShowTourStep(index + 1);
        }
    }

    /// <summary>A bubble of the first visit, and the outline around what it speaks of.</summary>
    public record struct TourStep([field: TextKey] string Text, Vector3 At, SceneObject? Mark);
}
