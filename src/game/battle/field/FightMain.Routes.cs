namespace Ranvesh.Game.Battle;

public sealed partial class FightMain
{
    private const float FoeDistanceWithoutStage = 10;

    private readonly float[] m_FloorHeight = new float[(int)Route.Count];

    /// <summary>The last route that the stage has.</summary>
    private Route m_Route;
    private Route m_TargetRoute;

    public bool Multichannel => m_ScenesControl?.Multichannel ?? false;

    /// <summary>The route on which the player's cards are played.</summary>
    public Route TargetRoute => m_TargetRoute;

    public void TargetRouteControl()
    {
        m_TargetRoute = m_TargetRoute == Route.Route1 ? Route.Route2 : Route.Route1;
        m_ScenesControl?.TargetRoute(m_TargetRoute);
    }

    public Vector3 GetPoint(UnitType type, Route route) => GetPoint(type, ref route);

    /// <summary>
    /// Where a side's units enter a route; for all routes, midway between them. A route that the stage lacks is changed
    /// to the one it has.
    /// </summary>
    public Vector3 GetPoint(UnitType type, ref Route route)
    {
        ResolveRoute(ref route);
        if (m_ScenesControl is not { } stage || type == UnitType.None)
            return new Vector3(0, FloorHeight(route), 0);
        var friendly = type == UnitType.Friendly;
        var first = friendly ? stage.FriendlyPoint1 : stage.EnemyPoint1;
        if (route == Route.Route1)
            return first;
        var second = friendly ? stage.FriendlyPoint2 : stage.EnemyPoint2;
        return route == Route.Route2 ? second : (first + second) / 2;
    }

    public Vector3 GetTargetPoint(out Route route)
    {
        route = m_TargetRoute;
        return GetPoint(UnitType.Friendly, ref route);
    }

    public Vector3 GetRouteDepth() => GetRouteDepth(m_TargetRoute);

    public Vector3 GetRouteDepth(Route route) => GetRouteDepth(ref route);

    /// <summary>The point of the floor in the middle of a route.</summary>
    public Vector3 GetRouteDepth(ref Route route)
    {
        if (m_ScenesControl is null)
            return Vector3.Zero;
        var z = GetPoint(UnitType.Friendly, ref route).Z;
        return new Vector3(0, FloorHeight(route), z);
    }

    public Route GetTargetRoute(out Vector3 depth)
    {
        var route = m_TargetRoute;
        depth = GetRouteDepth(ref route);
        return route;
    }

    public float FloorHeight() => FloorHeight(m_TargetRoute);

    public float FloorHeight(Route route) => m_FloorHeight[route == Route.Route2 ? 1 : 0];

    public float GetFoeDistance() =>
        m_ScenesControl is { } stage
            ? Vector3.Distance(stage.EnemyPoint1, stage.FriendlyPoint1)
            : FoeDistanceWithoutStage;

    private void ResolveRoute(ref Route route)
    {
        if (m_ScenesControl is { Multichannel: false })
            route = Route.Route1;
    }
}
