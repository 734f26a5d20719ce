/*
 * Throws go by the clock and not by contact: OnUpdate plays Attack1 whenever the wait is over, and
 * draws the next wait at random between 1.2 and 2.5.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Slips past everyone, throwing as it goes.</summary>
public sealed class Mouse : UnitControl
{
    private const float ShortestWait = 1.2f;
    private const float m_WaitTime = 2.5f;

    private readonly Countdown m_Time = new();

    public override MaskType UseMaskType => MaskType.OnlyFortress;

    public static float NewTime() => Rng.Range(ShortestWait, m_WaitTime);

    public override void Init(
        Route route,
        UnitType type,
        Unit unit,
        Action<UnitControl>? onHide,
        Action<UnitControl>? dieCallBack
    )
    {
        base.Init(route, type, unit, onHide, dieCallBack);
        // The countdown is built without a length, so each life has to start it here.
        m_Time.Start(NewTime());
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!m_Time.IsDue(DeltaTime))
            return;
        m_Time.Start(NewTime());
        AniPlay(AniType.Attack1);
    }
}
