namespace Ranvesh.Game.Battle;

/// <summary>The window of the opening banner.</summary>
public sealed class UIBattleOpeningWindow : UIWindow<UIBattleOpening>
{
    /// <inheritdoc cref="UIBattleOpening.PlayAnimation"/>
    public static void PlayAnimation(bool type, Action? onComplete) =>
        UIManager.Instance.ShowWindow<UIBattleOpeningWindow>(UILayerType.Popup).Content.PlayAnimation(type, onComplete);
}
