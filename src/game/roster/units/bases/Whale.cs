/*
 * A periodic count of rivals decides which attack comes next: OnUpdate sets m_Attack2, and
 * DefaultHitThere acts on it and clears it. Attack2 remembers its ball, so that EndSecondAttack
 * can take it off the field when the whale dies or Enable is called.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Answers a crowd of five rivals or more with its second attack.</summary>
public class Whale : UnitControl
{
    private const float m_Time = 5;
    private const int m_SkillCondition = 5;

    private readonly Countdown m_CD = new();
    private bool m_Attack2;
    /// <summary>
    /// The ball is kept with the Life it had when fetched, which tells whether it is still the same
    /// ball in use.
    /// </summary>
    private (DamageBall Ball, Lifetime Life)? m_TempDB;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        (m_TempDB, m_Attack2) = (null, false);
        CdHalf();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_CD.IsDue(DeltaTime))
            return;
        // Each count replaces the last, so an unused second attack lapses if the crowd thins. Five
        // rivals set the flag and put off the next count for 5 seconds; four clear it and allow
        // 2.5.
        m_Attack2 = Rivals().Count >= m_SkillCondition;
        m_CD.Start(m_Attack2 ? m_Time : m_Time / 2);
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        var ball = GetDamageBall(aniEvent, setPos: true);
        m_TempDB = ball is null ? null : (ball, ball.Life);
        return ball;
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
        if (dead)
            EndSecondAttack();
        return dead;
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        EndSecondAttack();
    }

    /// <summary>A clip's event.</summary>
    public void CdHalf() => m_CD.Start(m_Time / 2);

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (m_Attack2)
            AniPlay(AniType.Attack2);
        else
            base.DefaultHitThere(hitObj);
        // One count pays for one second attack at most.
        m_Attack2 = false;
    }

    private void EndSecondAttack()
    {
        // A ball whose life is over is left alone, as its object may by now serve somebody else.
        if (m_TempDB is { Life.IsOver: false, Ball: var ball })
            ball.OnHide();
        m_TempDB = null;
    }
}
