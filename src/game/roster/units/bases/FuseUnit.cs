namespace Ranvesh.Game.Roster;

/// <summary>Makes its first attack once, unprompted, a set time after it sets out.</summary>
public abstract class FuseUnit(float seconds) : UnitControl
{
    private readonly Countdown m_Time = new(seconds);

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!Life.IsOver && m_Time.RunsOut(DeltaTime))
            AniPlay(AniType.Attack1);
    }

    public override void OnHide()
    {
        m_Time.Reset();
        base.OnHide();
    }
}
