namespace Ranvesh.Game.Battle;

/// <summary>The banner that announces a battle, or a boss.</summary>
public sealed class UIBattleOpening : Component
{
    private const string m_BossAni = "UIBattleOpening_Boss";
    private const string m_NormalAni = "UIBattleOpening_Normal";

    private readonly UIAnimation m_Animation = null!;

    /// <param name="type">True for an ordinary battle, false for a boss.</param>
    public void PlayAnimation(bool type, Action? onComplete)
    {
        SceneObject.SetActive(true);
        m_Animation.PlayAnimationClip(
            type ? m_NormalAni : m_BossAni,
            () =>
            {
                onComplete?.Invoke();
                UIManager.Instance.HideWindow<UIBattleOpeningWindow>();
            }
        );
    }
}
