/*
 * Uses one countdown for both phases. Until it runs out, Linecast reports nothing, so the monkey
 * runs past whatever is ahead; then OnUpdate halts it and the normal search takes over.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Runs blindly to its post, and from there shoots the nearest rival.</summary>
public sealed class MonkeyD_2 : UnitControl
{
    private const float m_MoveTime = 1.3f;

    private readonly Countdown m_Time = new(m_MoveTime);

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Checked after the base update, which may have ended this life.
        if (Life.IsOver || !m_Time.RunsOut(DeltaTime))
            return;
        SetForceStop(true);
        AniPlay(AniType.Walk, false);
    }

    public override bool Linecast(out Hit info, out int layer)
    {
        (info, layer) = (default, 0);
        return !m_Time.IsRunning && base.Linecast(out info, out layer);
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        // No rival on the route, or none within AttackDis, means no shot.
        if (Nearest(RivalType, out var distance, m_Route) is not { } target || distance > AttackDis)
            return null;
        var dc = GetDamageContent(Rng.Range(1, Atk + 1));
        var ball = GetDamageBallBase(aniEvent, ref dc, setPos: false);
        // The shot is placed right on the target instead of travelling to it.
        ball?.Transform.Position = target.Position;
        ball?.Set(dc, aniEvent.DamageBallPrefab, HitCallBack);
        return ball;
    }

    public override void Special() => Audio("Shooting_1");

    public override void OnHide()
    {
        base.OnHide();
        m_Time.Reset();
    }
}
