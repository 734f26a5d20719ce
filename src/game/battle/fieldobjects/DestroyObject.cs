/*
 * Adds hit points, a collider and a callback to the field object's life cycle. The two-argument
 * Set runs the base set-up and then the four-argument one, with baseSet false so that the base is
 * not set up twice; a caller that starts with the four-argument form needs true. OnHide clears
 * what belongs to one use before the base returns the object to its pool.
 */
namespace Ranvesh.Game.Battle;

/// <summary>A field object with HP, which attacks can destroy.</summary>
public partial class DestroyObject : SpecialObject, DamageTarget
{
    protected BoxCollider m_Collider = null!;
    protected UnitHitEffect? m_UnitHitEffect;
    protected int m_MaxHp;
    protected Action<SpecialObject, UnitControl?>? m_CallBack;
    private int m_Hp;

    public Transform transform => Transform;
    public UnitType GetUnitType => m_DC.Type;

    public int Hp
    {
        get => m_Hp;
        set => m_Hp = Math.Max(value, 0);
    }

    public override void Init()
    {
        base.Init();
        if (m_SR is not null)
            m_UnitHitEffect?.Init(m_SR);
    }

    public override void Set(DamageContent dc, string prefabName)
    {
        base.Set(dc, prefabName);
        Set(dc, prefabName, null, baseSet: false);
    }

    public virtual void Set(
        DamageContent dc,
        string prefabName,
        Action<SpecialObject, UnitControl?>? callBack,
        bool baseSet
    )
    {
        if (baseSet)
            base.Set(dc, prefabName);
        m_CallBack = callBack;
        // A positive m_MaxHp wins, then the control's MaxHp, and without a control the attack
        // value: m_MaxHp 0, no control and Attack 30 give 30 HP.
        Hp = m_MaxHp > 0 ? m_MaxHp : dc.Control?.MaxHp ?? dc.Attack;
        SetLayer(dc);
        m_Collider.Enabled = true;
    }

    public virtual void SetLayer(DamageContent dc) => SceneObject.LayerIndex = Layers.TypeToLayer(dc.UseLayer);

    public override Vector3 SpriteMirror(bool right)
    {
        var place = base.SpriteMirror(right);
        m_UnitHitEffect?.SetOriPosX(place.X);
        return place;
    }

    public override void OnHide()
    {
        m_UnitHitEffect?.Clear();
        m_UnitHitEffect?.Revival();
        PlayAnimator("Reset");
        m_CallBack = null;
        base.OnHide();
    }
}
