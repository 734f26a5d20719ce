/*
 * Looks about once a second for an ally in a bad state and plays the second attack clip if there
 * is one; the purifying itself is done in Special.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Purifies its whole side whenever a friend suffers a bad state.</summary>
public sealed class Lanternfish : UnitControl
{
    private const float m_DetectionTime = 1;

    private readonly Countdown m_Time = new(m_DetectionTime);

    public override void OnUpdate()
    {
        base.OnUpdate();
        // IsAttack is tested first, so the countdown stands still during an attack.
        if (IsAttack || !m_Time.Every(m_DetectionTime, DeltaTime))
            return;
        if (Allies().Find(ally => ally.HaveNegativeState()) is not null)
            AniPlay(AniType.Attack2);
    }

    public override void Special() => fightMain.Purify(m_Type, RivalType);

    public override void OnHide()
    {
        m_Time.Reset();
        base.OnHide();
    }
}
