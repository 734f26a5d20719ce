namespace Ranvesh.Game.Roster;

/// <summary>Lamps light one by one. When all are lit they go out, and every cannon fires.</summary>
public sealed class BossRoom_Switch : ScenesControl
{
    private const string TurnOn = "Set1";
    private const string TurnOff = "Set2";

    private readonly SceneProjectile[] m_Bullet = null!;
    private readonly Animator[] m_Light = null!;
    private readonly float m_TriggerInterval = 1;
    private float m_Time;
    private int m_TriggerIndex;

    private int m_Count => m_Light.Length;

    public override void Clear()
    {
        // This also puts the lamps out: an animator goes back to its first state when its object is deactivated.
        base.Clear();
        (m_TriggerIndex, m_Time) = (0, 0);
    }

    protected override void singleInit()
    {
        foreach (var trap in m_Bullet)
            trap.Init();
    }

    protected override void onUpdate()
    {
        foreach (var lamp in m_Light)
            lamp.Step(Time.Delta);
        m_Time += Time.Delta;
        if (m_Time < m_TriggerInterval)
            return;
        m_Time = 0;
        if (m_TriggerIndex < m_Count)
            LightNext();
        else
            Fire();
    }

    private void LightNext()
    {
        m_Light[m_TriggerIndex++].SetTrigger(TurnOn);
        audioManager.Play("Abstract Click (2)", AudioManager.CategoryType.Sound);
    }

    private void Fire()
    {
        m_TriggerIndex = 0;
        foreach (var lamp in m_Light)
            lamp.SetTrigger(TurnOff);
        foreach (var trap in m_Bullet)
            trap.Emission();
        audioManager.Play("explosion_4", AudioManager.CategoryType.Sound);
    }
}
