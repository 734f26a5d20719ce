/*
 * The sledge lives for a countdown of 3, after which OnUpdate summons two units in its place and
 * hides it. Until then, the balls of Attack1 carry Shove as their callback, which pushes units
 * along.
 */
namespace Ranvesh.Game.Roster;

/// <summary>A sledge that shoves units along without stopping, until its two dogs jump off.</summary>
public sealed class GoldDogMix : DogBreed
{
    private const float m_MoveOriTime = 3;
    private const float ShoveForce = 150;
    private const float ShoveLift = 0.2f;
    private const string RetrieverId = "Unit_w57293";
    private const string HuskyId = "Unit_r7326";
    private const float RetrieverAhead = 0.1f;
    private const float HuskyBehind = 0.085f;

    private readonly Countdown m_MoveTime = new(m_MoveOriTime);

    public override MaskType UseMaskType => MaskType.OnlyFortress;

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Death is tested first, so the countdown stands still for a dead sledge and no dogs come
        // out of it.
        if (IsDeath || !m_MoveTime.RunsOut(DeltaTime))
            return;
        Summon(RetrieverId, Position + Direction * RetrieverAhead);
        Summon(HuskyId, Position - Direction * HuskyBehind);
        OnHide();
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        var dc = GetDamageContent();
        // The content is passed by ref and may be changed by the call, so the same variable goes
        // on to Set.
        var ball = GetDamageBallBase(aniEvent, ref dc, setPos: true);
        ball?.Set(dc, aniEvent.DamageBallPrefab, Shove);
        return ball;
    }

    public override void OnHide()
    {
        m_MoveTime.Reset();
        base.OnHide();
    }

    private bool Shove(DamageContent dc, DamageTarget target, DamageBall.HitTargetDel hitTargetDel)
    {
        // Targets that are not units count as hit but are not pushed, and units with the sledge's
        // own id are refused. All others are knocked: a direction of (1, 0, 0) gives a force of
        // (150, 30, 0).
        if (target is not UnitControl unit)
            return true;
        if (unit.UnitId == UnitId)
            return false;
        unit.Knock((Direction + Vector3.UnitY * ShoveLift) * ShoveForce);
        return true;
    }
}
