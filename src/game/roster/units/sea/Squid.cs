/*
 * Trades places with a rival within SwapRange after a delay. OnUpdate picks the target and plays
 * the first attack clip, and Attack1 then sends each unit to where the other stands. m_Started
 * bars further searches, and is cleared if the target is no longer living at Attack1 or when the
 * squid hides.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Swaps places with a rival, once.</summary>
public sealed class Squid : UnitControl
{
    private const float m_StartTime = 2.5f;
    private const float SwapRange = 2;

    private readonly Countdown m_Time = new(m_StartTime);
    private bool m_Started;
    private Remembered? m_Target;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_Started || !m_Time.IsDue(DeltaTime) || IsAttack)
            return;
        // If no rival is in range, the next search waits the full 2.5 again.
        m_Time.Reset();
        foreach (var rival in fightMain.LivingUnits(RivalType, m_Route))
        {
            if (DistanceTo(rival.Transform) > SwapRange)
                continue;
            (m_Target, m_Started) = (new(rival), true);
            AniPlay(AniType.Attack1);
            return;
        }
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        if (m_Target?.Living is not { } target)
        {
            m_Started = false;
        }
        else if (aniEvent.SfxPrefab != "")
        {
            // Send moves a unit only when its cloud detaches, so both destinations are read before
            // either has moved.
            Send(this, target.Position, aniEvent.SfxPrefab);
            Send(target, Position, aniEvent.SfxPrefab);
        }
        return null;
    }

    public override void Special() => OnHide();

    public override void OnHide()
    {
        (m_Target, m_Started) = (null, false);
        m_Time.Reset();
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj) => AniPlay(AniType.Attack2);

    /// <summary>Hides a unit in a cloud, and lets it out elsewhere when that has cleared.</summary>
    private void Send(UnitControl unit, Vector3 destination, string cloudName)
    {
        // Without a cloud nothing would bring the unit back into view, so it is neither hidden nor
        // moved.
        if (fightMain.PlaySfx(cloudName, unit.Position) is not { } cloud)
            return;
        // Taken now, so that a unit whose life ends under the cloud is left alone.
        var life = unit.Life;
        unit.Transparency(true);
        cloud.OnDetach = _ =>
        {
            if (life.IsOver)
                return;
            unit.Position = destination;
            unit.Transparency(false);
        };
    }
}
