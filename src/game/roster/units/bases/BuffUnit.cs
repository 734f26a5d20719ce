/*
 * OnUpdate looks for a friend at intervals and plays Attack1 if the nearest is within Range;
 * meeting a rival only sets it walking.
 */
namespace Ranvesh.Game.Roster;

/// <summary>Does not fight; every few seconds it does something for the friends nearby.</summary>
public class BuffUnit : UnitControl
{
    private const float m_RestartTime = 5;
    private const float Range = 1;

    private readonly Countdown m_Time = new();

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The countdown begins at 0, so the first update looks at once. A vain look is repeated
        // after 2.5 seconds, a successful one after 5.
        if (!m_Time.Every(m_RestartTime / 2, DeltaTime))
            return;
        if (Nearest(m_Type, out var distance) is null || distance > Range)
            return;
        AniPlay(AniType.Attack1);
        m_Time.Start(m_RestartTime);
    }

    public override void OnHide()
    {
        m_Time.Reset();
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj) => AniPlay(AniType.Walk, false);
}
