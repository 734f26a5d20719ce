namespace Ranvesh.Game.Battle;

/// <summary>The window of the enemy preview.</summary>
public sealed class UIEnemyInfoWindow : UIWindow<UIEnemyInfo>
{
    /// <summary>With no cards there is nothing to show, and the callback runs at once. <paramref name="ahead"/> says what
    /// else the battle holds in store, such as its boss and its stage.</summary>
    public static void ShowEnemyInfo(
        IReadOnlyList<object?>? cards,
        Action? callBack,
        UILayerType layer,
        string ahead = ""
    )
    {
        var content = UIManager.Window<UIEnemyInfoWindow>().Content;
        content.Ahead = ahead;
        content.SetData(cards, callBack);
        if (cards is { Count: > 0 })
            UIManager.Instance.ShowWindow<UIEnemyInfoWindow>(layer);
    }
}
