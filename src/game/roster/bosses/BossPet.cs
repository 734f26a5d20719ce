namespace Ranvesh.Game.Roster;

/// <summary>Sends a bulldog with a cat in the saddle, and waves down the other route. The cat's life is the fortress's.</summary>
public sealed class BossPet : BossFortress
{
    private const string BulldogId = "Unit_r24229";
    private const int RouteDraws = 10;

    private bool m_HaveBoss;
    private Route m_BossRoute;

    public override string AchievementID => "Achievement_15";
    public override IEnumerable<string> Brings => [BulldogId, Bulldog.RiderId];
    public override Action<int> SpecialFD => SlowPets;

    private Bulldog? Dog { get; set; }
    private BossCat? Cat { get; set; }

    public override bool OnUpdate()
    {
        if (!m_HaveBoss && !GetFightMain.IsFinish)
            SendPets();
        return base.OnUpdate();
    }

    protected override bool Action(out float waitTime, out bool inMotion)
    {
        (waitTime, inMotion) = (EnemyStart(OtherRoute()), false);
        return true;
    }

    private void SendPets()
    {
        m_HaveBoss = true;
        m_BossRoute = FightMain.EitherRoute();
        var dog = Send(BulldogId, m_BossRoute, useEffect: true) as Bulldog;
        (Dog, Cat) = (dog, dog?.GetBossCat);
        // The last dog may still be lying on the field when the next pair sets out.
        dog?.AddHideAction(_ => Dog = Dog == dog ? null : Dog);
        // Only the cat can harm the fortress, so a pair that the stage refuses is asked for again.
        if (Cat is null)
            GetFightMain.Countdown(RefusedWait, () => m_HaveBoss = false);
        else
            Cat.AddHideAction(_ => (m_HaveBoss, Cat) = (false, null));
    }

    private Route OtherRoute()
    {
        for (var i = 0; i < RouteDraws; i++)
            if (FightMain.EitherRoute() is var route && route != m_BossRoute)
                return route;
        return Route.Route1;
    }

    private void SlowPets(int damage)
    {
        Slow(Dog, damage);
        Slow(Cat, damage);
    }
}
