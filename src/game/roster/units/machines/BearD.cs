namespace Ranvesh.Game.Roster;

/// <summary>Can only attack by feeding the friend in front of it to its furnace, which also mends it.</summary>
public sealed class BearD : UnitControl
{
    private const float SearchTime = 0.5f;
    private const float StandingDistance = 1.5f;
    private const int MealHp = 2;

    private readonly Countdown m_RayCastCD = new();
    private Remembered? m_Teammate;

    public override void OnUpdate()
    {
        base.OnUpdate();
        m_RayCastCD.RunsOut(DeltaTime);
    }

    public override void Special()
    {
        // One that is fading already would never report the end of this fade.
        if (m_Teammate?.Active is not { IsFade: false } meal)
        {
            m_Teammate = null;
            return;
        }
        OnRecovery(MealHp);
        fightMain.PlaySfx("Scrap", meal.Position);
        meal.Transparency(true, meal.OnHide);
    }

    // Fading out cut the meal short.
    public override void Enable(bool die)
    {
        m_Teammate = null;
        base.Enable(die);
    }

    public override void OnHide()
    {
        m_Teammate = null;
        m_RayCastCD.Reset();
        base.OnHide();
    }

    protected override void DefaultHitThere(SceneObject hitObj)
    {
        if (m_Teammate?.Present is null && !m_RayCastCD.IsRunning)
            LookForFuel();
        else if (DistanceTo(hitObj.Transform) <= StandingDistance)
            AniPlay(AniType.Walk, false);
    }

    private void LookForFuel()
    {
        m_RayCastCD.Start(SearchTime);
        if (!Physics.Linecast(Position, Position + Direction * AttackDis, Layers.TypeToMask(UseLayer), out var hit))
            return;
        if (
            hit.SceneObject.Get<UnitControl>() is not { IsDeath: false } friend
            || friend.HaveCareerType(CareerType.Elite)
        )
            return;
        m_Teammate = new(friend);
        AniPlay(AniType.Attack1);
    }
}
