namespace Ranvesh.Game.Roster;

/// <summary>Appears before the rival with the most HP, strikes once and is gone.</summary>
public sealed class Grimbird : UnitControl
{
    private const float m_AttackTime = 1.5f;
    private const float Gap = 0.5f;

    private readonly Countdown m_Time = new(m_AttackTime);
    private Remembered? m_Target;

    public override MaskType UseMaskType => MaskType.None;

    public override void OnUpdate()
    {
        base.OnUpdate();
        // With no probe, it would walk through the fortress and off the field.
        Position = WithinWalls(Position);
        if (m_Target is not null || !m_Time.Every(m_AttackTime, DeltaTime))
            return;
        if (fightMain.SearchCondition(SearchCondition.Hp, SearchHighAndLow.High, RivalType) is not { } strongest)
            return;
        m_Target = new(strongest);
        AniPlay(AniType.Attack1);
    }

    public override void Special()
    {
        if (m_Target?.Living is not { } target)
        {
            m_Target = null;
            AniPlay(AniType.Reset);
            return;
        }
        Position = target.Position - Direction * Gap;
        fightMain.PlaySfx("GrimSmoke", Position);
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        OnHide();
        return null;
    }

    // Fading out cut the strike short.
    public override void Enable(bool die)
    {
        m_Target = null;
        base.Enable(die);
    }

    public override void OnHide()
    {
        m_Time.Reset();
        m_Target = null;
        base.OnHide();
    }
}
