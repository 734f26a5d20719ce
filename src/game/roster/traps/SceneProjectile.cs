namespace Ranvesh.Game.Roster;

/// <summary>A stage's trap: at random intervals it sends out a ball or a field object, after a warning.</summary>
public partial class SceneProjectile : DataAccess
{
    protected Vector2 m_FixedPos;
    private readonly float m_TriggerTimeMin = 1;
    private readonly float m_TriggerTimeMax = 3;
    private readonly bool m_UseWarning = true;

    /// <summary>Seconds from the end of the countdown to the strike, which the warning counts too.</summary>
    private readonly float m_Delay = 0;
    private readonly Vector2 m_WarningOffset = Vector2.Zero;
    private readonly bool m_UseRandomPos = false;
    private readonly Vector2 m_RandomPosX = Vector2.Zero;
    private readonly Vector2 m_RandomPosY = Vector2.Zero;
    private float m_NowTriggerTime;
    private Vector2 m_EmissionPos;

    public virtual Vector2 FixedPos => m_FixedPos;

    /// <summary>The units that the trap may bring onto the field.</summary>
    public virtual IEnumerable<string> Brings => [];

    public virtual void Init()
    {
        RandomTime();
        SetEmissionPos();
    }

    public virtual void OnUpdate()
    {
        m_NowTriggerTime -= Time.Delta;
        if (m_NowTriggerTime > 0)
            return;
        // First, so that the warning which the emission places counts down the new interval.
        RandomTime();
        Emission();
    }

    public void RandomTime() => m_NowTriggerTime = Rng.Range(m_TriggerTimeMin, m_TriggerTimeMax);

    /// <summary>Chooses the point of the next emission, relative to the trap, and announces it.</summary>
    public Vector3 SetEmissionPos()
    {
        m_EmissionPos = FixedPos;
        if (m_UseRandomPos)
            m_EmissionPos = new Vector2(Within(m_RandomPosX), Within(m_RandomPosY));
        if (m_UseWarning)
            SetWarning(m_EmissionPos);
        return new Vector3(m_EmissionPos, 0);

        static float Within(Vector2 bounds) => bounds.X == bounds.Y ? bounds.X : Rng.Range(bounds.X, bounds.Y);
    }

    public virtual void SetWarning(Vector2 pos) =>
        fightMain.Warn(Transform.Position + new Vector3(pos + m_WarningOffset, 0), m_NowTriggerTime + m_Delay);
}
