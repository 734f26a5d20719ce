namespace Ranvesh.Game.Roster;

/// <summary>A device that, once it has started up, fires every second for six seconds.</summary>
public sealed class BossRoom2_Trap : SceneProjectile
{
    private const float m_AttackInterval = 1;
    private const float m_StartInterval = 6;

    private readonly Animator m_Animator = null!;
    private readonly AnimationTrigger m_AT = null!;
    private readonly SceneObject m_Sfx = null!;
    private bool m_DeviceOn;
    private float m_AttackTime;
    private float m_StartTime;

    public override void Init()
    {
        // A run cut short by the end of the last battle would otherwise go on, unannounced, in this one.
        (m_DeviceOn, m_AttackTime, m_StartTime) = (false, 0, 0);
        m_Sfx.SetActive(false);
        base.Init();
        m_AT.SetAction(null, null, AgencyStartup, null);
    }

    public override void SetWarning(Vector2 pos)
    {
        if (!m_DeviceOn)
            base.SetWarning(pos);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_DeviceOn)
            return;
        m_AttackTime -= Time.Delta;
        m_StartTime += Time.Delta;
        if (m_StartTime >= m_StartInterval)
        {
            (m_DeviceOn, m_StartTime) = (false, 0);
            m_Animator.SetTrigger("Step2");
        }
        else if (m_AttackTime <= 0)
        {
            base.Emission();
            m_AttackTime = m_AttackInterval;
        }
    }

    public override void Emission() => m_Animator.SetTrigger("Step1");

    public void AgencyStartup(bool on)
    {
        m_DeviceOn = on;
        m_Sfx.SetActive(on);
        if (on)
            return;
        m_AttackTime = 0;
        SetWarning(Vector2.Zero);
    }
}
