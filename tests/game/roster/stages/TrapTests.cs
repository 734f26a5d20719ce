/*
 * Plays stage machinery against dummies and checks who is hit, spared or replaced, and whether a
 * marker came first. Most tests hand their story to InEveryBattle, which plays it in a first
 * battle, a second and a retry, so a story must place its own units on each pass. Within a story,
 * AfterAWarning does the waiting and fails if the effect comes unannounced. The tests of the
 * barrage's walk and of the pause each drive a single battle of their own.
 */
using static Ranvesh.Game.Battle.UnitType;
using static Ranvesh.Game.Tests.Missiles;

namespace Ranvesh.Game.Tests;

public sealed class TrapTests : StageScenario
{
    /// <summary>
    /// The number is how long the battle before each replay runs before it is closed or retried, so
    /// a change to a trap's timing may call for a new one if the cut is still to fall in
    /// mid-action.
    /// </summary>
    [Theory]
    [InlineData("GladeLogs", 13, true)]
    [InlineData("ShoreWreck", 9, true)]
    [InlineData("JungleFumes", 12, true)]
    [InlineData("CityFurnace", 18.5f, true)]
    [InlineData("CityBarrage", 6.3f, false)]
    public void AHarmfulTrapWarnsAndThenHurts(string stage, float cutOffAt, bool hurtsMachinesToo) =>
        InEveryBattle(
            stage,
            cutOffAt,
            battle =>
            {
                // Row fills x from -2 to 2 in steps of 0.5, and the extra friend at -3 stretches
                // the target area beyond it.
                UnitControl[] friends = [.. Row(battle, Friendly), battle.Dummy(-3, Friendly)];
                var enemies = Row(battle, Enemy);

                AfterAWarning(battle, () => Losses(friends).Sum() > 0);
                // The wait above ends at the first friendly loss. Without this extra time a slower
                // hit on the enemies would be missed, and the barrage row, which expects none,
                // would prove little.
                battle.Run(1.5f);

                Assert.Equal(hurtsMachinesToo, Losses(enemies).Sum() > 0);
            }
        );

    [Fact]
    public void TheFurnaceFiresSixTimesWithoutAMarker() =>
        InEveryBattle(
            "CityFurnace",
            cutOffAt: 18.5f,
            battle =>
            {
                var victim = battle.Dummy(0);
                battle.RunUntil(() => victim.Hp < victim.MaxHp, 30);
                // By now the marker must be gone, although the furnace may still be firing.
                battle.Run(3);
                Assert.Equal(0, Warnings());
                battle.Run(6);
                // The total covers the hit that ended the first wait and those of the 9 that
                // follow, so a seventh shot in that time would show.
                Assert.Equal([6], Losses(victim));
            }
        );

    [Fact]
    public void TheBarrageWalksEachRouteItsOwnWayAndStartsOver()
    {
        using var battle = new TestBattle(new BattleSetup { Stage = "CityBarrage" });
        List<float> lower = [];
        List<float> upper = [];
        // This offset puts the samples at 6.5, 12.5 and so on up to 36.5, between changes of
        // salvo. Each sample must find one mark per route, or the lists come out too long or too
        // short.
        battle.Run(0.5f);
        for (var salvo = 0; salvo < 6; salvo++)
        {
            battle.Run(6);
            foreach (var mark in battle.Live<TargetAttack>())
                (mark.GetDC.UseRoute == Route.Route1 ? lower : upper).Add(mark.Transform.Position.X);
        }

        // Five places lie 1.5 apart, so the sixth salvo shows the return to the first, and the
        // upper route mirrors the lower.
        Assert.Equal([-3, -1.5f, 0, 1.5f, 3, -3], lower);
        Assert.Equal([3, 1.5f, 0, -1.5f, -3, 3], upper);
    }

    [Fact]
    public void BreakingTheIdolsStoneBurnsTheThreeNewestRivals() =>
        InEveryBattle(
            "JungleIdol",
            cutOffAt: 20,
            battle =>
            {
                var friend = battle.Dummy(-3, Friendly);
                // The order of creation decides the result: the first of these is the oldest and
                // is spared, while the other three burn whatever their place or route.
                UnitControl[] enemies =
                [
                    battle.Dummy(3),
                    battle.Dummy(2),
                    battle.Dummy(3, route: Route.Route2),
                    battle.Dummy(-2),
                ];
                AfterAWarning(battle, () => battle.Live<Stone>().Any());

                // The friend is passed along with the damage, and the side that burns is the one
                // opposed to it.
                battle.Live<Stone>().First().OnDamage(99, friend, null, playAni: true);
                battle.Run(1);

                Assert.Equal([0, 0, 1, 1, 1], Losses([friend, .. enemies]));
            }
        );

    [Fact]
    public void AGiftActsOnTheWholeSideOfItsFinder() =>
        InEveryBattle(
            "SnowGifts",
            cutOffAt: 13,
            battle =>
            {
                // Both stand at 3.5 from the middle, outside the row that finds the gift. The
                // friend starts at 90 of 100, so healing shows as well as harm.
                var (farFriend, farEnemy) = (battle.Dummy(-3.5f, Friendly), battle.Dummy(3.5f));
                farFriend.OnDamage(10, playAni: false);
                Row(battle, Friendly);

                AfterAWarning(battle, () => farFriend.Hp != 90 || farFriend.HaveNegativeState());

                Assert.Equal((100, false), (farEnemy.Hp, farEnemy.HaveNegativeState()));
            }
        );

    [Fact]
    public void EachRelayCallsDownATurretForItsOwnSide() =>
        InEveryBattle(
            "SnowRelay",
            cutOffAt: 18,
            battle =>
            {
                // The second pair stands on Route2 with the sides swapped, so a turret that served
                // the same side on both routes would hurt an ally.
                UnitControl[] targets = [battle.Dummy(0), battle.Dummy(0, Friendly, route: Route.Route2)];
                UnitControl[] allies = [battle.Dummy(-1, Friendly), battle.Dummy(1, route: Route.Route2)];

                AfterAWarning(battle, () => Losses(targets).All(loss => loss > 0));

                Assert.Equal([0, 0], Losses(allies));
            }
        );

    [Fact]
    public void TheSaucerSwapsAUnitForAnAlienOfItsSide() =>
        InEveryBattle(
            "SnowSaucer",
            cutOffAt: 15,
            battle =>
            {
                battle.Dummy(0, Friendly);

                // An empty list also ends this wait, so the alien must be there in the same step
                // in which the pig goes, or Assert.Single fails.
                AfterAWarning(battle, () => battle.Names(Friendly) is not ["Pig"]);

                Assert.StartsWith("Alien_", Assert.Single(battle.Names(Friendly)));
            }
        );

    [Fact]
    public void AWindUpWaitsThroughAPause()
    {
        using var battle = new TestBattle(new BattleSetup { Stage = "ShoreWreck" });
        // The hiss marks the start of the wind-up, so the pause falls between it and the first
        // DamageBall.
        battle.RunUntil(() => battle.Platform.Sounds.Played.Any(sound => sound.Name == "hiss"));

        battle.Fight.Pause(true);
        battle.Run(3);
        Assert.Empty(battle.Live<DamageBall>());

        battle.Fight.Pause(false);
        battle.RunUntil(() => battle.Live<DamageBall>().Any(), 1);
    }
}
