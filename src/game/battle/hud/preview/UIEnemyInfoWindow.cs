namespace Ranvesh.Game.Battle;

/// <summary>The window of the enemy preview.</summary>
public sealed class UIEnemyInfoWindow : UIWindow<UIEnemyInfo>
{
    /// <summary>With no cards there is nothing to show, and the callback runs at once.</summary>
    public static void ShowEnemyInfo(IReadOnlyList<object?>? cards, Action? callBack, UILayerType layer)
    {
        UIManager.Window<UIEnemyInfoWindow>().Content.SetData(cards, callBack);
        if (cards is { Count: > 0 })
            UIManager.Instance.ShowWindow<UIEnemyInfoWindow>(layer);
    }
}
