/*
 * OnUpdate watches the HP share and starts the drinking clip, while Special does the healing;
 * m_Restore limits this to once until OnHide.
 */
namespace Ranvesh.Game.Roster;

/// <summary>The hero with a flask, which heals in full once.</summary>
public sealed class Human_1 : UnitControl
{
    private const float ThirstyHpShare = 0.6f;

    private bool m_Restore;

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Exactly 0.6 already counts as thirsty.
        if (m_Restore || IsDeath || Life.IsOver || HpProportion > ThirstyHpShare)
            return;
        m_Restore = true;
        AniPlay(AniType.Attack2);
    }

    public override void Special() => OnRecovery(MaxHp);

    public override void OnHide()
    {
        m_Restore = false;
        base.OnHide();
    }
}
