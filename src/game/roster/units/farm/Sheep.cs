/*
 * OnUpdate waits for a random countdown and then plays Attack2 if the flock has room; the birth
 * itself happens in Special. The lamb is summoned under the same unit id, so it gets a countdown
 * of its own and multiplies in turn.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Multiplies every few seconds, up to a flock of six.</summary>
public sealed class Sheep : UnitControl
{
    private const int m_MaxCount = 6;
    private const float LeastWait = 3;
    private const float MostWait = 5;
    private const float BirthHeight = 0.5f;
    private const float HopTime = 1.2f;
    private const float HopForce = 150;

    private readonly Countdown m_Time = new();

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        NewTime();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_Time.IsDue(DeltaTime))
            return;
        // The next wait is drawn before the flock is counted, so a full flock is checked again
        // after 3 to 5 and not at every update. Five sheep still allow a birth, six do not.
        NewTime();
        if (FlockSize() < m_MaxCount)
            AniPlay(AniType.Attack2);
    }

    public override void Special()
    {
        // The lamb appears 0.5 above its parent and is knocked away from there; if none is
        // summoned, both calls are skipped.
        var lamb = Summon(UnitId, Position + Vector3.UnitY * BirthHeight);
        lamb?.AniPlay("Appear");
        lamb?.AddSpecialState(StateType.Knock, HopTime, HopForce);
    }

    /// <summary>Also a clip's event.</summary>
    public void NewTime() => m_Time.Start(Rng.Range(LeastWait, MostWait));
}
