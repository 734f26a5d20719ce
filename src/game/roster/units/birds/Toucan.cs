namespace Ranvesh.Game.Roster;

/// <summary>Pecks or throws. Once, when hurt, it plays dead and then springs up with a heavy blow.</summary>
public sealed class Toucan : UnitControl
{
    private const float PeckDistance = 0.7f;
    private const float FeignHpShare = 0.7f;
    private const int AmbushAtk = 6;

    private bool m_FeignDeath;
    private bool m_Neutral;

    public override float DeathTime => 0.5f;

    public override bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    )
    {
        if (!m_FeignDeath && HpProportion <= FeignHpShare)
        {
            m_FeignDeath = true;
            AniPlay(AniType.Attack3);
        }
        return base.OnDamage(damage, fromUnit, damageBall, criticalStrike, playAni);
    }

    public override FightObject? Attack4(AnimationTrigger.AniEvent aniEvent) =>
        GetDamageBall(aniEvent, GetDamageContent(AmbushAtk), setPos: true);

    public override void Special() => ObjLayer(m_Neutral = !m_Neutral);

    // Fading out cut the feint short, so the event that ends it will never come.
    public override void Enable(bool die)
    {
        base.Enable(die);
        if (!die && m_Neutral)
            Special();
    }

    public override void OnHide()
    {
        m_FeignDeath = m_Neutral = false;
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj) =>
        AniPlay(DistanceTo(hitObj.Transform) <= PeckDistance ? AniType.Attack1 : AniType.Attack2);
}
