using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Roster;

/// <summary>Howls to speed up its side or, when outnumbered, to set a field object on some rival.</summary>
public sealed class Wolf : UnitControl
{
    private const float m_CD = 2;
    private const float RallyTime = 3;
    private const float RallySpeed = 1.5f;

    private readonly Countdown m_Time = new(m_CD);

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (IsAttack || !m_Time.Every(m_CD, DeltaTime))
            return;
        // A dying wolf no longer counts itself, and then calls nothing down on a lone rival.
        fightMain.UnitCount(m_Type, out var own, out var rivals, Route.Count);
        if (own > 0 && own >= rivals)
            AniPlay(AniType.Attack2);
        else if (rivals > 1)
            AniPlay(AniType.Attack3);
    }

    public override FightObject? Attack2(AnimationTrigger.AniEvent aniEvent)
    {
        foreach (var ally in fightMain.LivingUnits(m_Type))
            ally.AddSpecialState(StateType.Speed, RallyTime, RallySpeed);
        Audio(aniEvent.Audio);
        return null;
    }

    public override FightObject? Attack3(AnimationTrigger.AniEvent aniEvent)
    {
        var prey = fightMain.GetRandomUnit(RivalType, Route.Count);
        var dc = GetDamageContent() with { UseRoute = prey?.GetRoute ?? m_Route };
        var spot = (prey?.Position ?? Vector3.Zero).WithY(fightMain.FloorHeight(dc.UseRoute));
        return SpecialObject.Spawn(aniEvent.DamageBallPrefab, spot, dc);
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Time.Reset();
    }
}
