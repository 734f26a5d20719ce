namespace Ranvesh.Game.Roster;

/// <summary>Every few seconds, throws something on to a random spot of its route.</summary>
public sealed class Squirrel : UnitControl
{
    private const float m_MoveTime = 1.5f;
    private const float ThrowInterval = 3;
    private const float Spread = 2.5f;
    private const float DropHeight = 1;

    // Never reset: the next squirrel out of the pool carries on where this one left off.
    private readonly Countdown m_Time = new(m_MoveTime);

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsAttack && m_Time.Every(ThrowInterval, DeltaTime))
            AniPlay(AniType.Attack1);
    }

    public override FightObject? Attack1(AnimationTrigger.AniEvent aniEvent)
    {
        var floor = fightMain.GetRouteDepth(m_Route).WithX(Rng.Range(-Spread, Spread));
        PlaceObject(aniEvent.DamageBallPrefab, floor + Vector3.UnitY * DropHeight);
        return null;
    }
}
