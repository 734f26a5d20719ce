/*
 * Counts a wait down in OnUpdate and, on the frame where it reaches zero, moves the ball to the
 * point its subclass picks, shows it diving and turns it down. OnHide puts back the wait, the
 * upward direction and the look, ready for another flight.
 */
namespace Ranvesh.Game.Battle;

/// <summary>A ball that first rises out of sight and, after a wait, comes down somewhere else.</summary>
public abstract class DivingBall(float riseSeconds) : DamageBall
{
    private readonly float m_OriTime = riseSeconds;
    private float m_WaitTime = riseSeconds;

    public override void OnUpdate()
    {
        base.OnUpdate();
        // A spent wait stays at or below zero until OnHide, which keeps the dive from starting
        // twice.
        if (IsShutDown || m_WaitTime <= 0)
            return;
        m_WaitTime -= Time.Delta;
        if (m_WaitTime > 0)
            return;
        Transform.Position = ChooseDivePoint();
        ShowDiving(true);
        ChangeMoveDirection(Direction.Down, reset: true, UnitType.None);
    }

    public override void OnHide()
    {
        m_WaitTime = m_OriTime;
        ChangeMoveDirection(Direction.Up);
        ShowDiving(false);
        base.OnHide();
    }

    protected abstract Vector3 ChooseDivePoint();

    protected abstract void ShowDiving(bool diving);
}
