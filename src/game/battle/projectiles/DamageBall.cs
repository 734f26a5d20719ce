namespace Ranvesh.Game.Battle;

/// <summary>The carrier of every attack: a bullet, a bomb, an instant area hit, a heal or a pulse of some state.</summary>
public partial class DamageBall : MoveControl
{
    protected TriggerType m_TriggerType = TriggerType.Still;
    protected int m_TotalTriggerCount;
    protected int m_TriggerCount;
    protected SpecialState m_SS;
    protected DamageContent m_DC;
    private bool m_Init;
    private List<object>? m_TempObj;
    private HitCallBack? m_HitCallBack;
    private Action<DamageBall>? m_DestroyAction;

    /// <summary>The spawner's hook, which applies a hit through the ball's own step and tells whether it landed.</summary>
    public delegate bool HitCallBack(DamageContent dc, DamageTarget target, HitTargetDel hitTargetDel);

    public delegate bool HitTargetDel(DamageContent dc, DamageTarget target);

    public enum TriggerType
    {
        /// <summary>Hits once where it is spawned, and is gone.</summary>
        Still,

        /// <summary>Flies until its first hit, or the floor.</summary>
        Move,

        /// <summary>Flies through, hitting each target once.</summary>
        Through,

        /// <summary>Flies until it has hit a set number of times.</summary>
        Trigger,

        /// <summary>Probes only when its own logic says so.</summary>
        Custom,

        /// <summary>Probes every frame, and may hit a target again.</summary>
        InfiniteTrigger,
    }

    public DamageContent.DamageType GetDamageType => m_DC.UseDamageType;
    public SpecialState GetSS => m_SS;

    public DamageContent GetDC
    {
        get => m_DC;
        set => m_DC = value;
    }

    /// <summary>Takes the named ball from its pool and starts it at a point of the world.</summary>
    public static DamageBall? Spawn(string name, Vector3 position, DamageContent dc, HitCallBack? callback = null)
    {
        if (DataManager.GetFightObject<DamageBall>(name) is not { } ball)
            return null;
        ball.Transform.Position = position;
        ball.Set(dc, name, callback);
        return ball;
    }

    public override void Init()
    {
        if (m_Init)
            return;
        m_Init = true;
        m_PSOriX = m_ParticleSystem?.Transform.LocalPosition.X ?? 0;
    }

    public void Set(DamageContent dc, string prefabName, HitCallBack? callback)
    {
        m_HitCallBack = callback;
        Set(dc, prefabName);
    }

    public virtual void Set(DamageContent dc, string prefabName)
    {
        m_DC = dc;
        Set(prefabName);
        if (!m_Init)
            Init();
        SetSpriteFlip(Flip.X, dc.Type == UnitType.Friendly);
        if (m_TriggerType == TriggerType.Still)
        {
            Hit(Layer.Default, null);
            return;
        }

        SetDirection(dc.Type);
        StartUpdating();
        if (m_TriggerType is TriggerType.Through or TriggerType.Trigger)
            m_TempObj ??= TempList.Acquire();
        if (m_TriggerType == TriggerType.Trigger)
        {
            if (dc.Control is { } spawner)
                m_TempObj?.Add(spawner.SceneObject);
            m_TriggerCount = m_TotalTriggerCount;
        }
        if (m_MoveDirection == Direction.Down)
            SetShadow();
    }

    public void AddDestroyAction(Action<DamageBall> action) => m_DestroyAction += action;

    public override void OnUpdate()
    {
        if (m_TriggerType != TriggerType.Custom)
            Raycast();
        if (!IsShutDown)
            base.OnUpdate();
    }

    public override void OnHide()
    {
        m_Shadow?.OnHide();
        m_Shadow = null;
        var destroyAction = m_DestroyAction;
        m_DestroyAction = null;

        // A ball swept up after its battle, or hidden twice, must leave nothing new on the field.
        if (!Life.IsOver)
        {
            SfxPlay(m_DestroySfx);
            destroyAction?.Invoke(this);
        }
        if (m_TempObj is not null)
            TempList.Release(m_TempObj);
        m_TempObj = null;
        m_Mask = 0;
        m_HitCallBack = null;
        base.OnHide();
    }
}
