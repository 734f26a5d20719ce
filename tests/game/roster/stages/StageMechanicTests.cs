/*
 * Runs each stage's own machinery through the shared InEveryBattle routine, with units placed by
 * hand as its victims or passengers. Where a stage gives a warning, AfterAWarning waits for the
 * effect and the test then runs on until it has settled. Many effects pick their route or victims
 * by chance, so those tests check counts and sorted lists instead of fixed units. Dummies stay
 * where they are put, which makes any change of place the stage's doing.
 */
using static Ranvesh.Game.Battle.SpecialState;
using static Ranvesh.Game.Battle.UnitType;
using static Ranvesh.Game.Tests.Missiles;

namespace Ranvesh.Game.Tests;

public sealed class StageMechanicTests : StageScenario
{
    private static readonly Route[] Routes = [Route.Route1, Route.Route2];

    [Fact]
    public void AGateCarriesThoseInItToTheOtherRoute() =>
        InEveryBattle(
            "Planet_1",
            cutOffAt: 9.5f,
            battle =>
            {
                // Notes where everybody began, since the gate changes the route on the unit
                // itself.
                var homes = Routes
                    .SelectMany(route => Row(battle, Friendly, route))
                    .ToDictionary(unit => unit, unit => unit.GetRoute);

                AfterAWarning(battle, () => homes.Any(home => home.Key.GetRoute != home.Value));
                // Lets the carried units arrive before their places are checked.
                battle.Run(1.5f);

                var carried = homes.Keys.Where(unit => unit.GetRoute != homes[unit]).ToList();
                Assert.InRange(carried.Count, 2, 3);
                Assert.All(carried, unit => AssertStandsOnItsRoute(battle, unit));
            }
        );

    [Fact]
    public void TheBlackHoleDragsEverybodyToTheMiddleAndLetsGo() =>
        InEveryBattle(
            "Planet_2",
            cutOffAt: 21,
            battle =>
            {
                // One from each side, on different routes and on opposite sides of the middle, so
                // neither side nor route is exempt.
                UnitControl[] units = [battle.Dummy(-3.5f, Friendly), battle.Dummy(3, route: Route.Route2)];

                AfterAWarning(battle, () => units.All(unit => unit.HaveSpecialState(StateType.Stop)));
                battle.Run(3.1f);

                // They stop a little short of the middle, each on its own side, hence the absolute
                // value.
                Assert.All(units, unit => Assert.InRange(MathF.Abs(unit.Position.X), 0.26f, 0.3f));
                Assert.DoesNotContain(units, unit => unit.HaveSpecialState(StateType.Stop));
            }
        );

    [Fact]
    public void ACrateRemovesThoseUnderItWithoutADeath() =>
        InEveryBattle(
            "Warehouse",
            cutOffAt: 11.5f,
            battle =>
            {
                var deaths = 0;
                List<UnitControl> spared = [];
                // Pairs the first route with 0.9 and the second with -0.9. Each gets four units:
                // two within 0.3 of the middle of the crate's place, one 0.7 away, and one right
                // under it that is invincible.
                foreach (var (route, x) in Routes.Zip([0.9f, -0.9f]))
                {
                    battle.Dummy(x - 0.3f, Friendly, route: route).AddDieAction(_ => deaths++);
                    battle.Dummy(x + 0.3f, route: route).AddDieAction(_ => deaths++);
                    spared.AddRange(battle.Dummy(x + 0.7f, route: route), battle.Dummy(x, route: route));
                    // The last one added is the one at x itself, so only its state can save it.
                    spared[^1].AddSpecialState(StateType.Invincible, 99);
                }

                AfterAWarning(battle, () => battle.Units().Count < 8);
                battle.Run(2);

                // One crate falls, so one route keeps 2 of its 4 units and the other all 4.
                // Sorting leaves open which route it was.
                Assert.Equal([2, 4], Routes.Select(route => battle.Units(route: route).Count).Order());
                // Reads as: all the spared units are still among those on the field.
                Assert.Subset(battle.Units().ToHashSet(), spared.ToHashSet());
                Assert.Equal(0, deaths);
            }
        );

    [Fact]
    public void ALodgeReleasesItsUnitsInThreesAndKeepsTheRest() =>
        InEveryBattle(
            "Primitive",
            cutOffAt: 0.6f,
            battle =>
            {
                // Seven animals make two threes and one over, so the Penguin stays inside. The
                // lone DogD is on the other side and does not complete a three with it.
                string[] sent = ["Pig", "Corgi", "Alpaca", "Dog", "Pig", "Pig", "Penguin"];
                // A null result means that no unit was put on the field: the lodge has taken it
                // in.
                foreach (var (side, name) in sent.Select(name => (Friendly, name)).Append((Enemy, "DogD")))
                    Assert.Null(battle.Fight.SetUnitObject(side, (Unit)TestGame.Card(name), Route.Route2, false));
                Assert.Empty(battle.Units());

                battle.Run(2.5f);

                // They were sent to the second route but come out on the first. Both lists are
                // sorted because the order of release is not checked.
                Assert.Equal(sent[..6].Order(), battle.Names(route: Route.Route1).Order());
                Assert.All(battle.Units(), unit => Assert.True(unit.HaveSpecialState(StateType.Speed)));
            }
        );

    [Fact]
    public void ALodgeFilledDuringAPauseReleasesNobodyUntilTheBattleGoesOn() =>
        InEveryBattle(
            "Primitive",
            cutOffAt: 0.6f,
            battle =>
            {
                // Exactly one full three, so a release is due and only the pause can hold it back.
                foreach (var name in new[] { "Pig", "Corgi", "Alpaca" })
                    battle.Fight.SetUnitObject(Friendly, (Unit)TestGame.Card(name), Route.Route2, false);
                // Its icons hold still with it, half grown.
                battle.Step(10);
                var icon = Scene.Find<Primitive>()!.Transform.Search("Lodge/Slot3")!.SceneObject.Require<ClipPlayer>();
                var growing = icon.Position;
                battle.Fight.Pause(true);
                battle.Run(2.5f);
                Assert.Empty(battle.Units());
                // Still playing yet at the same position: the clip is frozen with the battle, not
                // stopped.
                Assert.Equal((true, growing), (icon.IsPlaying, icon.Position));

                battle.Fight.Pause(false);
                battle.RunUntil(() => battle.Units().Count == 3, 2);
            }
        );

    [Fact]
    public void TheFactoryDropsUnitsForTheirOwnKind() =>
        InEveryBattle(
            "Factory",
            cutOffAt: 5.5f,
            battle =>
            {
                // Three drops, one at a time; the unit is hidden at the end of each round so that
                // the next one is again alone on the field.
                for (var drop = 0; drop < 3; drop++)
                {
                    AfterAWarning(battle, () => battle.Units().Count > 0);
                    var unit = Assert.Single(battle.Units());
                    // A card of the enemy kind must come down on the enemy's side, and any other
                    // on the animals' side.
                    Assert.Equal(unit.GetUnit.HaveCareerType(CareerType.Enemy), !unit.IsFriendly);
                    // It is still in the air when first seen, and must stand on its route one
                    // second later.
                    Assert.True(unit.Position.Y > 0.5f);
                    battle.Run(1);
                    AssertStandsOnItsRoute(battle, unit);
                    unit.OnHide();
                }
            }
        );

    [Fact]
    public void TheTimeGateSendsBothSidesAPairOnOneRoute() =>
        InEveryBattle(
            "Future",
            cutOffAt: 5.5f,
            battle =>
            {
                AfterAWarning(battle, () => battle.Units().Count > 0);
                battle.Run(1.6f);

                Assert.Equal(["Ranger", "Ranger"], battle.Names(Friendly));
                Assert.Equal(["Trooper", "Trooper"], battle.Names(Enemy));
                // All four units share one route; which one is left open.
                Assert.Single(battle.Units().DistinctBy(unit => unit.GetRoute));
            }
        );

    [Fact]
    public void ADoorReplacesItsMonkeyAfterItsDeath() =>
        InEveryBattle(
            "Door",
            cutOffAt: 1,
            battle =>
            {
                battle.Run(2);
                Assert.Equal([0.7f, 2.5f], Posts());

                // One monkey dies. Four seconds later its post is still empty, and within the
                // fifth it is filled at the same place.
                battle.Units()[0].OnDamage(999, playAni: true);
                battle.Run(4);
                Assert.Single(Posts());
                battle.Run(1);
                Assert.Equal([0.7f, 2.5f], Posts());

                // Its relief must not turn up in the next battle.
                battle.Units()[0].OnDamage(999, playAni: true);

                // Looks at the field anew on each call, and sorts because the relief need not be
                // first or last among the units.
                IEnumerable<float> Posts() => battle.Units(Enemy).Select(monkey => monkey.Position.X).Order();
            }
        );

    [Fact]
    public void TheReactorAnnouncesEveryShotAndBurnsThoseOnItsPads() =>
        InEveryBattle(
            "BossRoom_3",
            cutOffAt: 10.5f,
            battle =>
            {
                // The third stands at the same X as the second but on the other route, away from
                // the pads, and must never be hurt.
                UnitControl[] units =
                [
                    battle.Dummy(-1.5f, Friendly),
                    battle.Dummy(1.5f, route: Route.Route2),
                    battle.Dummy(1.5f),
                ];
                // Each round ends its charging just before a shot and then runs 2 seconds through
                // it. The first check comes at 9.8 s with no loss; the second at 9.8 + 2 + 9.6 =
                // 21.4 s with the 4 of the first shot. The second shot makes it 8.
                foreach (var (charging, losses) in new[] { (9.8f, 0), (9.6f, 4) })
                {
                    battle.Run(charging);
                    Assert.Equal(4, Warnings());
                    Assert.Equal([losses, losses, 0], Losses(units));
                    battle.Run(2);
                }
                Assert.Equal([8, 8, 0], Losses(units));
            }
        );

    [Fact]
    public void TheGunsFireOnceAllLampsAreLit() =>
        InEveryBattle(
            "BossRoom_Switch",
            cutOffAt: 10,
            battle =>
            {
                // The blocker stands in the middle of the field with 100 points, and the fortress
                // behind it is noted to see whether the guns reach that too.
                var (blocker, hp) = (battle.Dummy(0, Friendly), battle.Fight.FriendlyHp);
                Assert.Equal(0, LitLamps());
                // Stops when all five lamps are lit but nothing has been fired. Three seconds
                // later the lamps are out again, the blocker has lost 4 and the fortress 1.
                battle.Run(17.5f);
                Assert.Equal((5, 100), (LitLamps(), blocker.Hp));

                battle.Run(3);

                Assert.Equal((0, 96), (LitLamps(), blocker.Hp));
                Assert.Equal(hp - 1, battle.Fight.FriendlyHp);

                // The stage steps its lamps, so their animators are not live by themselves.
                int LitLamps() =>
                    battle
                        .Fight.ScenesParent.SceneObject.GetAllInChildren<Animator>()
                        .Count(lamp => lamp.CurrentState().Name == "Light (2)");
            }
        );

    private static void AssertStandsOnItsRoute(TestBattle battle, UnitControl unit)
    {
        // The animals' gate gives the height and depth of the route for both sides. X is not
        // compared, as a unit may stand anywhere along it, and depth gets more play than height.
        var gate = battle.Fight.GetPoint(Friendly, unit.GetRoute);
        Assert.True(unit.SceneObject.IsActive);
        Assert.Equal(gate.Y, unit.Position.Y, 0.03f);
        Assert.Equal(gate.Z, unit.Position.Z, 0.2f);
    }
}
