namespace Ranvesh.Game.Battle;

public partial class UnitControl
{
    private const float m_RayTime = 0.1f;

    private float m_NowRayTime;
    private float m_Delay;
    private float m_DTUpdateSpeed = 1;

    /// <summary>This frame's seconds on the unit's own clock, which stands still while the unit is frozen.</summary>
    public float DeltaTime => m_TimerComponent.deltaTime * m_DTUpdateSpeed;

    public float DeltaTimeUpdateSpeed
    {
        get => m_DTUpdateSpeed;
        set => m_DTUpdateSpeed = MathF.Max(value, 0);
    }

    /// <summary>Seconds to wait on the ground before probing and walking.</summary>
    public float Delay
    {
        get => m_Delay;
        set => m_Delay = MathF.Max(value, 0);
    }

    public virtual void OnUpdate()
    {
        m_TimerComponent.OnUpdate();
        UpdateAniState();
        StopAtFortressWall();
        var probing = UpdateRayTime();
        if (probing || m_UpdateGroundEveryFrame)
            UpdateGround();
        if (IsDeath)
        {
            m_Animator.Step(Time.Delta);
            return;
        }
        if (!SceneObject.IsActive)
            return;

        // A clip's event or a state may kill the unit or take it off the field in the middle of its step.
        var life = Life;
        m_Animator.Step(DeltaTime);
        if (life.IsOver)
            return;
        UpdateSpecialState();
        if (m_IsGround && !IsDeath && !life.IsOver)
            Act(probing);
        UpdateUI();
    }

    /// <summary>Counts down to the next probe; true when it is due.</summary>
    public bool UpdateRayTime()
    {
        m_NowRayTime -= DeltaTime;
        if (m_NowRayTime > 0)
            return false;
        m_NowRayTime = m_RayTime;
        return true;
    }

    public virtual void Pause(float delay)
    {
        AniPlay(AniType.Walk, false);
        Delay = delay;
    }

    private void Act(bool probing)
    {
        Delay -= Time.Delta;
        if (Delay > 0)
            return;
        if (probing)
            UpdateRayAndAttack();
        UpdateMove();
    }
}
