namespace Ranvesh.Game.Roster;

/// <summary>Steals the good states of a rival on its route.</summary>
public sealed class Blackcat : UnitControl
{
    private const float m_Time = 1;

    private readonly Countdown m_NowTime = new(m_Time);
    private Remembered? m_Target;

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_Target is not null || !m_NowTime.Every(m_Time, DeltaTime))
            return;
        if (Rivals(m_Route).Find(rival => rival.HavePositiveState()) is not { } lucky)
            return;
        m_Target = new(lucky);
        AniPlay(AniType.Attack2);
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        if (m_Target?.Present is { } victim && victim.HavePositiveState())
        {
            victim.CopyPositiveState(this);
            victim.RemovePositiveState();
            fightMain.PlaySfx("Blackcat", victim.Position);
            Audio("Cat_grunt_04");
        }
        m_Target = null;
        return null;
    }

    // Fading out cut the hex short; with its target still held, the cat would never look for another.
    public override void Enable(bool die)
    {
        base.Enable(die);
        m_Target = null;
    }

    public override void OnHide()
    {
        base.OnHide();
        m_NowTime.Reset();
        m_Target = null;
    }

    protected override void OnKilled() => m_Target = null;
}
