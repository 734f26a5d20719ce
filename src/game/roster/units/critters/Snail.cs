/*
 * A contact close by plays Attack3, while one further off stores a spot on the floor and plays
 * Attack1 or Attack2, whose events place an object on that spot. Apart from this, m_DeathType
 * follows the feint: OnDamage starts the Attack4 clip, and Special moves the state on and sets the
 * neutral layer to match.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Calls things up from the ground under a distant rival. Once, when hurt, it hides in its shell.</summary>
public sealed class Snail : UnitControl
{
    private const float BiteDistance = 0.6f;
    private const float FirstObjectChance = 0.7f;
    private const float FeignHpShare = 0.6f;

    private Vector3 m_Target;
    private DeathType m_DeathType;

    public enum DeathType
    {
        NotYetLaunched,
        FeignDeath,
        End,
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent) => SetSpecialObject(aniEvent);

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent) => SetSpecialObject(aniEvent);

    public override void Special()
    {
        // The first call goes from NotYetLaunched to FeignDeath and turns neutral on, the second
        // goes to End and turns it off. End keeps OnDamage from starting another feint until
        // OnHide resets the state.
        m_DeathType = m_DeathType == DeathType.FeignDeath ? DeathType.End : DeathType.FeignDeath;
        ObjLayer(neutral: m_DeathType == DeathType.FeignDeath);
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
        // The base runs first, so the share is that after the blow: with 10 maximum HP, a drop to
        // 7 does nothing and a drop to 5 starts the clip.
        if (!dead && m_DeathType == DeathType.NotYetLaunched && HpProportion <= FeignHpShare)
            AniPlay(AniType.Attack4);
        return dead;
    }

    public override void Enable(bool die)
    {
        base.Enable(die);
        // A snail enabled alive while still hiding would stay neutral, so Special is called to
        // bring it to End.
        if (!die && m_DeathType == DeathType.FeignDeath)
            Special();
    }

    public override void OnHide()
    {
        m_DeathType = DeathType.NotYetLaunched;
        base.OnHide();
    }

    public SpecialObject? SetSpecialObject(AnimationTrigger.AniEvent aniEvent) =>
        PlaceObject(aniEvent.DamageBallPrefab, m_Target);

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (DistanceTo(hitObj.Transform) <= BiteDistance)
        {
            AniPlay(AniType.Attack3);
            return;
        }
        AniPlay(Rng.Value <= FirstObjectChance ? AniType.Attack1 : AniType.Attack2);
        // The spot is fixed now and does not follow the rival. Its height is the route's floor, so
        // the object comes out of the ground even if the rival is in the air.
        m_Target = hitObj.Transform.Position.WithY(fightMain.FloorHeight(m_Route));
    }
}
