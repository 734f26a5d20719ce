/*
 * Opens the window on the achievement layer, then passes the name to its content, which queues it.
 */
namespace Ranvesh.Game.Framework;

/// <summary>The toast that announces achievements.</summary>
public sealed class UIGetAchievementWindow : UIWindow<UIGetAchievement>
{
    public static void ShowAchievement(string name) =>
        UIManager.Instance.ShowWindow<UIGetAchievementWindow>(UILayerType.Achievement).Content.Show(name);
}
