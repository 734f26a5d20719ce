namespace Ranvesh.Game.Screens;

/// <summary>The pop-up for cards that the player has just been given.</summary>
public sealed class UIGetRewardsWindow : UIWindow<UIGetRewards>
{
    private static UIGetRewards View => UIManager.Window<UIGetRewardsWindow>().Content;

    /// <summary>How many cards it can show at once.</summary>
    public static int MultipleCount() => View.MultipleCount;

    public static void ShowRewardsWindow(BaseCardInterface? card, Action? action)
    {
        View.SetData(card, action);
        Open();
    }

    public static void ShowRewardsWindow(IReadOnlyList<object?> cards, Action? action)
    {
        View.SetData(cards, action);
        Open();
    }

    private static void Open() => UIManager.Instance.ShowWindow<UIGetRewardsWindow>(UILayerType.Popup);
}
