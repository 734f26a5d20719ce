/*
 * Moves from guarding to fleeing through m_RunAway, which turns Direction round and narrows the
 * mask to the fortress. OnDamage starts the flight, and HitFortress ends it by summoning the
 * gunner and hiding this monkey. The death action is handed on at that point, so whoever set it
 * hears of the gunner's death instead.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Stands guard where it is put. At half HP it runs home, and an armed monkey comes out instead.</summary>
public sealed class MonkeyD_1 : UnitControl
{
    private const string GunnerId = "Unit_o90763";
    private const float BreakingPoint = 0.5f;

    private bool m_RunAway;
    private Action<UnitControl>? m_UnitDieAction;

    public override MaskType UseMaskType => m_RunAway ? MaskType.OnlyFortress : base.UseMaskType;
    public override Vector3 Direction => m_RunAway ? -base.Direction : base.Direction;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        SetForceStop(true);
    }

    /// <summary>Runs when this monkey dies, or else the one that replaces it.</summary>
    public void MonkeyDieAction(Action<UnitControl> action)
    {
        // Kept as well as registered, because HitFortress needs it again for the gunner.
        m_UnitDieAction = action;
        AddDieAction(action);
    }

    public override bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        var dead = base.OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni);
        // A hit that leaves 5 of 10 HP sets it running; later hits do not start the flight again.
        if (!dead && !m_RunAway && HpProportion <= BreakingPoint)
            RunAway();
        return dead;
    }

    public override void HitFortress(bool isTag)
    {
        base.HitFortress(isTag);
        if (isTag || !m_RunAway)
            return;
        // Must come before OnHide, which clears the action.
        Summon(GunnerId)?.AddDieAction(m_UnitDieAction);
        OnHide();
    }

    public override void OnHide()
    {
        base.OnHide();
        (m_UnitDieAction, m_RunAway) = (null, false);
    }

    private void RunAway()
    {
        // Set first, since Direction and UseMaskType both depend on it.
        m_RunAway = true;
        SetForceStop(false);
        SetLayerMask();
        PlaySfx("MonkeyAlarm");
        // The sprite turns only once no attack is under way.
        Life.When(() => !IsAttack, () => SpriteMirror(!IsFriendly));
    }
}
