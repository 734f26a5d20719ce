namespace Ranvesh.Tools;

/// <summary>Watches a game between taps, and notes the cards that each reward screen offers.</summary>
internal sealed class RewardLog
{
    private bool open;

    /// <summary>The data names of the cards on offer, a screen at a time, in order.</summary>
    public List<string[]> Offers { get; } = [];

    public void Observe()
    {
        string[] offered =
            DataManager.GetUIManager().GetWindow<UIRewardWindow>() is { Visible: true } window
            && window.Content.CardGrid.SceneObject is { IsActive: true } grid
                ? [.. grid.GetAllInChildren<UICardContentToggle>().Select(panel => panel.Card?.IDName).OfType<string>()]
                : [];
        if (offered.Length > 0 && !open)
            Offers.Add(offered);
        open = offered.Length > 0;
    }
}
