namespace Ranvesh.Game.Roster;

/// <summary>The hero as a signaller, who calls a strike from the sky on the rival ahead every few seconds.</summary>
public sealed class Human_4 : UnitControl
{
    private const float m_SupportTimeCD = 5;
    private const float DropHeight = 3;

    private readonly Countdown m_Time = new();
    private Vector3 m_Target;
    private bool m_Start;

    public override void OnUpdate()
    {
        base.OnUpdate();
        m_Time.RunsOut(DeltaTime);
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        m_Time.Start(m_SupportTimeCD);
        m_Start = false;
        var dc = GetDamageContent();
        var ball = GetDamageBallBase(aniEvent, ref dc, setPos: false);
        ball?.Transform.Position = m_Target.WithY(DropHeight);
        ball?.Set(dc, aniEvent.DamageBallPrefab);
        return ball;
    }

    // Fading out cut the clip short, so the event that ends the call will never come.
    public override void Enable(bool die)
    {
        m_Start = false;
        base.Enable(die);
    }

    public override void OnHide()
    {
        m_Time.Reset();
        m_Start = false;
        base.OnHide();
    }

    protected override void OnKilled() => m_Start = false;

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (m_Time.IsRunning)
        {
            base.DefaultHitThere(hitObj);
        }
        else if (!m_Start)
        {
            (m_Start, m_Target) = (true, hitObj.Transform.Position);
            AniPlay(AniType.Special);
        }
    }
}
