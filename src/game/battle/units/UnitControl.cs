namespace Ranvesh.Game.Battle;

/// <summary>
/// A unit on the battlefield. As it stands it walks, meets a rival and attacks; a unit with a trick of its own
/// overrides the virtual members. This file holds its life, from the pool to the field and back.
/// </summary>
public partial class UnitControl : DataAccess, FightObject, DamageTarget
{
    /// <summary>How far above the floor a unit of size 1 has its origin.</summary>
    public const float StandingHeight = 0.25f;

    private const float LeastBodyHeight = 0.5f;

    private Action<UnitControl>? m_DieCallBack;
    private Action<UnitControl>? m_OnHide;
    private bool m_Hidden;

    public enum Status
    {
        Idle,
        Attack,
        Move,
        Death,
    }

    /// <summary>This stay on the field. It outlasts a revival and ends when the unit hides.</summary>
    public Lifetime Life { get; private set; } = Lifetime.Over;

    public string Path => DataManager.GetUnitPath(m_Unit.IDName);
    public Transform transform => Transform;
    public Transform Tran => Transform;

    public Sprite GetSpriteRenderer => m_SR;
    public BoxCollider GetBoxCollider => m_BoxCollider;
    public Body GetRigidbody => m_Rigidbody;
    public Animator Ani => m_Animator;
    public UnitHitEffect GetHitEffect => m_UnitHitEffect;
    public Transform? Shadow => m_Shadow;

    protected BoxCollider m_BoxCollider = null!;
    protected Body m_Rigidbody = null!;
    protected Sprite m_SR = null!;
    protected Animator m_Animator = null!;
    protected AnimationTrigger m_AT = null!;
    protected TimerComponent m_TimerComponent = null!;
    protected UnitHitEffect m_UnitHitEffect = null!;
    protected Transform? m_Shadow;

    public void Init()
    {
        m_TimerComponent.Initialize(TimerComponent.TimerType.Dynamic);
        if (!m_AT.Initialization)
            m_AT.SetAction(Special, Pause, SetForceStop, [Attack1, Attack2, Attack3, Attack4]);
    }

    public virtual void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        Life = new Lifetime(fightMain.Lifetime);
        m_Hidden = false;
        m_Route = route;
        Init();
        m_DieCallBack = dieCallBack;
        m_OnHide = onHide;
        m_Type = type;
        SetLayerMask();
        TakeLane();
        Relist(unit);
        // A unit that comes behind a decided battle's result, as a pilot thrown from its machine, is met too late.
        if (!fightMain.IsDecided)
            DataManager.GetSave<IllustrationSave>().Add(unit.ID);
    }

    /// <summary>Brings the unit to life with a card's values.</summary>
    public void Relist(Unit unit)
    {
        m_UnitHitEffect.Revival();
        m_BoxCollider.Enabled = true;
        m_Killed = false;
        m_Status = Status.Idle;
        m_Unit.SetData(unit);
        AttackDis = unit.AttackDis;
    }

    public virtual void OnHide()
    {
        if (m_Hidden)
            return;
        m_Hidden = true;
        Life.End();
        HpDisplayHide();
        StopAttachedEffects();
        DataManager.ReturnToPool(this);
        ResetValue();
        timerManager.Remove(m_TimerComponent);
        m_DieCallBack = null;
        m_OnHide?.Invoke(this);
    }

    public void ResetValue()
    {
        // Unlike the Reset trigger, this also forgets an attack that was asked for but never begun.
        m_Animator.Rewind();
        m_Animator.Speed = 1;
        Size = 1;
        m_DTUpdateSpeed = 1;
        m_Rigidbody.IsKinematic = false;
        m_UpdateGroundEveryFrame = m_Move = m_ForceMove = m_ForceStop = false;
        m_IsGround = true;
        m_Delay = m_NowRayTime = 0;
        DropStates();
        m_UnitHitEffect.Clear();
        ShadowReset();
    }

    public void AddHideAction(Action<UnitControl>? action) => m_OnHide += action;

    public void RemoveHideAction(Action<UnitControl>? action) => m_OnHide -= action;

    public void AddDieAction(Action<UnitControl>? action) => m_DieCallBack += action;

    public void RemoveDieAction(Action<UnitControl>? action) => m_DieCallBack -= action;

    public void DieCallBack() => m_DieCallBack?.Invoke(this);

    protected override void OnCreated()
    {
        m_LookRest = m_SR.Transform.LocalPosition;
        FitBodyToDrawing();
        m_BoxCollider.Enabled = false;
        m_UnitHitEffect.Init(m_SR);
    }

    /// <summary>Templates give the box of a drawing at scale 1; it grows with the drawing and stands on the floor.</summary>
    private void FitBodyToDrawing()
    {
        var box = m_BoxCollider.Size * m_SR.Transform.LocalScale.WithZ(1);
        box.Y = MathF.Max(box.Y, LeastBodyHeight);
        m_BoxCollider.Size = box;
        m_BoxCollider.Center = new Vector3(0, box.Y / 2 - StandingHeight, 0);
    }
}
