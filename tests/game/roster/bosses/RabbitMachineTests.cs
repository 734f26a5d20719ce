/*
 * Follows the second rabbit boss's machine as it patrols, changes route and attacks. Animals are
 * placed at the machine's own X just before a move, so that they stand in its reach wherever the
 * patrol has taken it.
 */
namespace Ranvesh.Game.Tests;

public sealed class RabbitMachineTests : BossScenario
{
    private static Vector3 Machine => Assert.IsType<BossRabbit>(Scene.Find<BossRabbit>()).Transform.Position;

    [Fact]
    public void ItPatrolsBetweenItsBoundsAndStandsStillToChangeRoute()
    {
        using var battle = Quiet("Boss_Rabbit_2");
        List<float> path = [];
        // The position is noted before each of the 420 steps, enough to reach both ends of the
        // patrol.
        for (var frame = 0; frame < 7 * 60; frame++, battle.Step())
            path.Add(Machine.X);
        Assert.InRange(path.Min(), -1.88f, -1.85f);
        Assert.InRange(path.Max(), 1.85f, 1.88f);

        // The expected points on both routes use this one X, so any drift during the change would
        // show.
        var x = Machine.X;
        Assert.Equal(battle.Fight.GetPoint(UnitType.Enemy, Route.Route1).WithX(x), Machine);
        Perform(battle, "Switch");
        Assert.Equal(battle.Fight.GetPoint(UnitType.Enemy, Route.Route2).WithX(x), Machine);
    }

    [Fact]
    public void TheClawTakesOneAnimalWhichComesBackFromThePoolAsGoodAsNew()
    {
        using var battle = Quiet("Boss_Rabbit_2");
        // Both stand on the same spot and differ only in age; the newer one is taken.
        var (spared, taken) = (Under(battle), Under(battle));
        taken.AddDieAction(_ => Assert.Fail("It leaves without dying."));
        Perform(battle, "Attack1");
        Assert.Equal([spared], battle.Units());

        // Draws a whole pool's worth, so that the taken animal is among them. Equal place and full
        // scale show that the claw left nothing on it.
        var pigs = Enumerable.Range(0, DataManager.PoolSize).Select(_ => battle.Friend("Pig")).ToList();
        battle.Run(1);
        Assert.Contains(taken, pigs);
        Assert.All(pigs, pig => Assert.Equal((pigs[0].Position.X, Vector3.One), (pig.Position.X, pig.Transform.Scale)));
    }

    [Theory]
    [InlineData("Attack2", 0, true)]
    [InlineData("Attack3", 2, false)]
    [InlineData("Attack4", 1, false)]
    public void ItsOtherAttacksReachOnlyItsOwnRoute(string move, int damage, bool stuns)
    {
        using var battle = Quiet("Boss_Rabbit_2");
        // Same X on the other route, so only the route can spare it.
        var (below, beyond) = (Under(battle), battle.Dummy(Machine.X, UnitType.Friendly, route: Route.Route2));
        Perform(battle, move);
        battle.Run(1);
        Assert.Equal([damage, 0], Missiles.Losses(below, beyond));
        Assert.Equal(stuns, below.HaveSpecialState(SpecialState.StateType.Stun));
    }

    // It has left the second route by now, having found that empty.
    private static UnitControl Under(TestBattle battle) => battle.Dummy(Machine.X, UnitType.Friendly);
}
