namespace Ranvesh.Game.Roster;

/// <summary>Throws eggs at rivals and at hurt friends. Now and then one hatches.</summary>
public sealed class Chicken : UnitControl
{
    private const float m_SearchTime = 1;
    private const float SightAngle = 0.5f;
    private const string ChickId = "Unit_w34210";
    private const int EggsPerChick = 6;
    private const float ChickDepth = 0.01f;

    private readonly Countdown m_Time = new(m_SearchTime);

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsDeath && !IsAttack)
            Search();
    }

    /// <summary>Looks ahead for a hurt friend, once a second.</summary>
    public void Search()
    {
        if (!m_Time.Every(m_SearchTime, DeltaTime))
            return;
        foreach (var friend in fightMain.LivingUnits(m_Type, m_Route))
        {
            if (friend.Hp == friend.MaxHp || DistanceTo(friend.Transform) > AttackDis || AngleTo(friend) > SightAngle)
                continue;
            AniPlay(AniType.Attack1);
            return;
        }
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        var egg = GetDamageBall(aniEvent, setPos: true);
        egg?.AddDestroyAction(MaybeHatch);
        return egg;
    }

    public override void OnHide()
    {
        base.OnHide();
        m_Time.Reset();
    }

    // The egg knows the side and the route; the hen may be gone by now.
    private void MaybeHatch(DamageBall egg)
    {
        if (!fightMain.IsBattle || Rng.Range(0, EggsPerChick) != 0)
            return;
        var chick = fightMain.SetUnitObject(egg.GetDC.Type, ChickId, egg.GetDC.UseRoute, useEffect: false);
        chick?.Position = WithinWalls(egg.Transform.Position - Vector3.UnitZ * ChickDepth);
    }
}
