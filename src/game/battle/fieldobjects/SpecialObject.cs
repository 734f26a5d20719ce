namespace Ranvesh.Game.Battle;

/// <summary>A pooled object that stands on the battlefield for a while and acts through its animation's events.</summary>
public partial class SpecialObject : DataAccess, FightObject
{
    private const float DefaultLifeTime = 20;

    protected string m_PrefabName = "";
    protected DamageContent m_DC;
    protected bool m_Destroy;
    protected Sprite? m_SR;
    protected Animator? m_UpdateAnimator;
    protected float m_LifeTime;
    protected float m_SRPosX;
    protected float m_NowLifeTime;
    private bool m_Init;

    /// <summary>Runs from <see cref="Set"/> until the object hides or the battle ends.</summary>
    public Lifetime Life { get; private set; } = Lifetime.Over;

    public string Path => DataManager.GetSpecialObjectPath(m_PrefabName);
    public bool IsDeath => m_Destroy;
    public Sprite? GetSR => m_SR;
    public Animator? GetAnimator => m_UpdateAnimator;
    public DamageContent GetDC => m_DC;
    public float LifeTime => m_LifeTime;

    /// <summary>The share of its life time that is left.</summary>
    public float LifeTimeScale => m_NowLifeTime / m_LifeTime;

    /// <summary>Takes the named object from its pool and starts it at a point of the world.</summary>
    public static SpecialObject? Spawn(string name, Vector3 position, DamageContent dc)
    {
        if (DataManager.GetSpecialObject(name) is not { } spawned)
            return null;
        spawned.Transform.Position = position;
        spawned.Set(dc, name);
        return spawned;
    }

    public virtual void Init() =>
        m_AT?.SetAction(Special, Pause, SetForceStop, [Attack1, Attack2, Attack3, Attack4, Attack5]);

    public virtual void Set(DamageContent dc, string prefabName)
    {
        if (!m_Init)
        {
            m_Init = true;
            Init();
        }
        Life.End();
        Life = new Lifetime(fightMain.Lifetime);
        m_Destroy = false;
        SpriteMirror(dc.Type == UnitType.Friendly);
        if (m_LifeTime > 0 || m_UpdateAnimator is not null)
        {
            m_UpdateAnimator?.Enabled = false;
            m_NowLifeTime = m_LifeTime > 0 ? m_LifeTime : DefaultLifeTime;
            fightMain.AddUpdateAction(LifeTimeUpdate);
        }
        m_DC = dc;
        m_PrefabName = prefabName;
    }

    /// <summary>Turns a sprite that has a side offset, and returns its new place.</summary>
    public virtual Vector3 SpriteMirror(bool right)
    {
        if (m_SRPosX == 0 || m_SR is null)
            return Vector3.Zero;
        m_SR.FlipX = right;
        return m_SR.Transform.LocalPosition = m_SR.Transform.LocalPosition.WithX(right ? -m_SRPosX : m_SRPosX);
    }

    /// <summary>The battle's update action: steps the object until it is destroyed or its time is up.</summary>
    public bool LifeTimeUpdate()
    {
        if (!m_Destroy)
            m_UpdateAnimator?.Step(Time.Delta);
        // One of the animation's events may have ended it.
        if (m_Destroy)
            return false;

        m_NowLifeTime -= Time.Delta;
        if (m_NowLifeTime > 0)
        {
            OnUpdate();
            return true;
        }
        m_Destroy = true;
        OnHide();
        return false;
    }

    public virtual void OnUpdate() { }

    public virtual void OnHide()
    {
        m_NowLifeTime = 0;
        m_Destroy = true;
        Life.End();
        DataManager.ReturnToPool(this);
    }

    public void PlayAnimator(string name) => m_UpdateAnimator?.SetTrigger(name);
}
