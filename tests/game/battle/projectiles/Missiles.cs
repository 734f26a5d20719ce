namespace Ranvesh.Game.Tests;

/// <summary>Puts balls and field objects on the first route.</summary>
internal static class Missiles
{
    private const float UnitHeight = 0.25f;

    /// <summary>Starts a ball at the height of a unit's origin, or so much above it.</summary>
    public static DamageBall Throw(
        this TestBattle battle,
        string name,
        float x,
        int atk = 2,
        float above = 0,
        UnitType side = UnitType.Friendly
    )
    {
        var ball = DamageBall.Spawn(
            name,
            battle.Point(x, UnitHeight + above),
            DamageContent.Of(atk, side, Route.Route1)
        );
        Assert.NotNull(ball);
        return ball;
    }

    /// <summary>Starts a field object on the floor, or so much above it.</summary>
    public static SpecialObject Place(
        this TestBattle battle,
        string name,
        float x,
        int atk = 2,
        float above = 0,
        UnitType side = UnitType.Friendly
    )
    {
        var placed = SpecialObject.Spawn(name, battle.Point(x, above), DamageContent.Of(atk, side, Route.Route1));
        Assert.NotNull(placed);
        return placed;
    }

    public static IEnumerable<T> Live<T>(this TestBattle battle)
        where T : Component => battle.Fight.ScenesParent.SceneObject.GetAllInChildren<T>().Where(each => each.IsLive);

    public static int[] Losses(params UnitControl[] units) => [.. units.Select(unit => unit.MaxHp - unit.Hp)];

    private static Vector3 Point(this TestBattle battle, float x, float above) =>
        new(x, battle.Fight.FloorHeight(Route.Route1) + above, 0);
}
