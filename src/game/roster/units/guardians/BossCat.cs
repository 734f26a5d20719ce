/*
 * The cat has two phases, divided by m_Escape. While it rides, it is kinematic, starts from the
 * enemy fortress's HP and passes its damage on to the fortress. Escape gives it back to physics
 * and turns it round; from then on it ignores rivals, and an untagged contact with a fortress
 * takes it off the field.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Rides the bulldog and shares its fortress's life. Once it is let go, it runs for home.</summary>
public sealed class BossCat : UnitControl
{
    private const string OnFoot = "OnFoot";

    private bool m_Escape;

    public override MaskType UseMaskType => m_Escape ? MaskType.OnlyFortress : base.UseMaskType;
    public override Vector3 Direction => m_Escape ? -base.Direction : base.Direction;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        // Written after the base Init, so that the fortress's values stand. The display is
        // refreshed only if some HP is already gone.
        MaxHp = fightMain.EnemyMaxHp;
        Hp = fightMain.EnemyHp;
        if (HpProportion != 1)
            UpdateUIValue();
        m_Rigidbody.IsKinematic = true;
    }

    public void Escape()
    {
        m_Rigidbody.IsKinematic = false;
        // The flag has to be up before SetLayerMask, because UseMaskType depends on it. A dead cat
        // still gets the flag, the physics and the position, but no new mask, mirroring or
        // animation.
        m_Escape = true;
        // The saddle may still be inside the fortress, from where the way home would never be found.
        Position = WithinWalls(Position);
        if (IsDeath)
            return;
        SetLayerMask();
        SpriteMirror(!IsFriendly);
        AniPlay(OnFoot, true);
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        AniPlay(OnFoot, m_Escape);
    }

    public override bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        // The reduction is made once, before either side is charged, so the fortress and the cat
        // are given the same amount.
        damage = EliteDefense(damage);
        fightMain.FortressDamage(RivalType, damage, direct: true);
        return base.OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni);
    }

    public override void HitFortress(bool isTag)
    {
        // Tagged contacts, and all contacts while it rides, go to the base; only the escaping cat
        // simply leaves.
        if (isTag || !m_Escape)
            base.HitFortress(isTag);
        else
            OnHide();
    }

    public override void OnHide()
    {
        // Without this, a reused cat would start its next ride facing home and ignoring rivals.
        m_Escape = false;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (!m_Escape)
            base.DefaultHitThere(hitObj);
    }
}
