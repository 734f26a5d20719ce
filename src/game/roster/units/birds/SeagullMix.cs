/*
 * Init switches off gravity and the collider, lifts the unit by 5 and fixes one direction, which
 * Direction then reports for the whole dive. Attack1 takes the unit off the field as soon as its
 * ball is made, so it strikes once per life.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Dives out of the sky at a random rival, and bursts on the ground.</summary>
public sealed class SeagullMix : UnitControl
{
    private const float DiveHeight = 5;
    private const float DiveSpeedFactor = 2;

    private Vector3 m_Direction;

    public override MaskType UseMaskType => MaskType.OnlyFloor;
    public override Vector3 Direction => m_Direction;
    public override float Spd => base.Spd * DiveSpeedFactor;

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        m_Rigidbody.IsKinematic = true;
        m_Rigidbody.UseGravity = m_BoxCollider.Enabled = false;
        // The lift has to come first, because the way to the rival is measured from the raised
        // position. With no rival on the route it goes forward and down instead, and that vector
        // is not normalised: a base direction of (1, 0, 0) gives (1, -1, 0).
        Position += Vector3.UnitY * DiveHeight;
        m_Direction = fightMain.GetRandomUnit(RivalType, route) is { } rival
            ? Vector3.Normalize(rival.Position - Position)
            : base.Direction - Vector3.UnitY;
        m_SR.Transform.LocalRotation = Maths.Angle(base.Direction, m_Direction) * (IsFriendly ? -1 : 1);
        SetUpdateGroundEveryFrame(true);
    }

    /// <summary>
    /// Replaces the base version without calling it, so only the shadow follows the unit.
    /// </summary>
    public override bool UpdateGround()
    {
        UpdateShadowPos();
        return true;
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        var ball = base.Attack1(aniEvent);
        OnHide();
        return ball;
    }

    /// <summary>
    /// Answers every blow with false and never reaches the base, so nothing is taken off in
    /// mid-dive.
    /// </summary>
    public override bool OnDamage(
        int damage,
        UnitControl? fromUnit,
        DamageBall? damageBall,
        bool criticalStrike,
        bool playAni
    ) => false;
}
