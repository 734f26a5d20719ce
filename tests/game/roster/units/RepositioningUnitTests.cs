/*
 * Covers units that move themselves or others by blinking, swapping, diving, pulling or tossing.
 * The tests place units at exact spots, let the battle run and compare positions with wounds,
 * since a move to the right place may still hit the wrong unit. Some also check what must be
 * restored afterwards, such as a collider, a layer or a marker.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

public sealed class RepositioningUnitTests : UnitScenario
{
    [Fact]
    public void TheBatBlinksPastOnlyItsFirstRival()
    {
        Spawn("Bat", x: -1);
        var (first, second) = (Dummy(x: 0), Dummy(x: 2));

        Battle.RunUntil(() => Wounds(second) > 2);

        Assert.Equal(0, Wounds(first));
    }

    [Fact]
    public void ABatThatBlinksPastARivalAtTheGateStillEntersTheFortress()
    {
        var bat = Spawn("Bat", x: 3);
        // The rival stands close to the gate, so the blink carries the bat to the very end of the
        // route. Its life must still end there.
        Dummy(x: 4.2f);

        Battle.RunUntil(() => bat.Life.IsOver, 4);
    }

    [Fact]
    public void TheCuckooSpringsBackFromItsPeck()
    {
        var (cuckoo, rival) = (Stand("Cuckoo", x: -0.6f), Dummy(x: 0));

        Battle.Run(1);

        // The cuckoo started at -0.6, so it has to be more than 0.3 behind that place.
        Assert.True(Wounds(rival) > 0 && cuckoo.Position.X < -0.9f);
    }

    [Fact]
    public void TheVultureWaitsOnTheFieldThenDoomsTheStrongestAndLeaves()
    {
        var vulture = Spawn("Grimbird", x: 3.5f);
        // With no rival on the field the vulture has to hold its place between 4 and 4.5.
        Battle.Run(5);
        Assert.InRange(vulture.Position.X, 4, 4.5f);
        var (weak, strong) = (Battle.Dummy(x: -0.5f, hp: 9), Dummy(x: 0));

        Battle.RunUntil(() => vulture.Life.IsOver, 3.5f);
        // The doom falls after the vulture has gone, so the battle runs on before the deaths are
        // read.
        Battle.Run(3);

        Assert.True(strong.IsDeath && Wounds(weak) == 0);
    }

    [Fact]
    public void TheSquidSwapsPlacesOnce()
    {
        var (squid, rival) = (Stand("Squid", x: 0), Dummy(x: 1.5f));

        Battle.Run(10);

        // After 10 the places are still exchanged. A second swap would have put both back where
        // they began.
        Assert.Equal((1.5f, 0), (squid.Position.X, rival.Position.X));
        Assert.True(squid.SceneObject.IsActive && rival.SceneObject.IsActive);
    }

    [Fact]
    public void TheSlugPostsItsRivalHome()
    {
        Stand("Slug", x: -0.6f);
        var rival = Dummy(x: 0);

        Battle.Run(2);

        // The rival ends exactly at the fortress point of its own side, with a single wound.
        Assert.Equal((Fight.GetPoint(UnitType.Enemy, Route.Route1).X, 1), (rival.Position.X, Wounds(rival)));
    }

    [Theory]
    [InlineData(true, -2.5f)]
    [InlineData(false, -1.3f)]
    public void TheGoldfishFloatsDownUntouchableBeforeARangedRival(bool walking, float spot)
    {
        Dummy(x: 2);
        var sentry = walking ? Spawn("Sentry", UnitType.Enemy) : Stand("Sentry", UnitType.Enemy);
        Battle.Run(0.3f);
        // The sentry is moved only after it has had time to start walking or stand still. From -1
        // the fish lands 1.5 short of a walking sentry, at -2.5, and 0.3 short of a standing one,
        // at -1.3. The dummy at 2 must not draw it.
        sentry.Position = sentry.Position.WithX(-1);
        var fish = Stand("Goldfish");

        Battle.Run(4.5f);
        // The collider stays off during the landing and has to be back once the fish is on the
        // ground.
        Assert.Equal(("Landing", false), (fish.Ani.CurrentState().Name, fish.GetBoxCollider.Enabled));
        Battle.RunUntil(() => fish.IsGround, 1.5f);

        Assert.Equal(spot, fish.Position.X, 0.01f);
        Assert.True(fish.GetBoxCollider.Enabled);
        Assert.Empty(Battle.Live<Shadow>());
    }

    [Fact]
    public void AGoldfishKilledInTheAirTakesItsMarkerAlong()
    {
        var fish = Spawn("Goldfish");
        Assert.Single(Battle.Live<Shadow>());

        fish.OnDamage(99, playAni: false);

        // No step is run between the death and this check, so the marker must go with the death
        // itself.
        Assert.Empty(Battle.Live<Shadow>());
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("a fade")]
    [InlineData("a revival")]
    public void TheGopherCanBeMetOnlyWhileItIsUpAndComesAgainAfter(string interruption)
    {
        var (gopher, rival) = (Stand("Gopher"), Dummy(x: 3.9f));
        // The gopher counts as up when its object lies on the layer that belongs to its UseLayer.
        // While it is below, the two differ.
        bool IsUp() => gopher.SceneObject.LayerIndex == Layers.TypeToLayer(gopher.UseLayer);
        Battle.Run(1);
        if (interruption == "a fade")
            Fight.UnitToFortressPoint(gopher);
        // The fatal damage is dealt only if the revival state was accepted, since without it the
        // gopher would simply die.
        if (interruption == "a revival" && gopher.AddSpecialState(StateType.Resurrection, 0))
            gopher.OnDamage(99, playAni: true);
        Battle.Run(1.05f);
        Battle.RunUntil(() => !gopher.IsAttack);
        Assert.False(IsUp());

        Battle.RunUntil(() => gopher.IsAttack);
        // The rival is put on the gopher as the attack begins, so the blow must land. One Atk of
        // wounds shows that it struck once.
        rival.Position = gopher.Position;
        Battle.Run(1);

        Assert.True(IsUp());
        Assert.Equal(gopher.Atk, Wounds(rival));
    }

    [Theory]
    [InlineData(UnitType.Friendly, 3.5f)]
    [InlineData(UnitType.Friendly, -3)]
    [InlineData(UnitType.Enemy, 0)]
    public void TheBomberDivesOnItsRivalUnharmed(UnitType side, float x)
    {
        var rival = Battle.Dummy(x, side == UnitType.Enemy ? UnitType.Friendly : UnitType.Enemy);
        var gull = Spawn("SeagullMix", side);
        // The refused damage shows that the gull cannot be shot down on its way.
        Assert.False(gull.OnDamage(99, playAni: true));

        Battle.RunUntil(() => gull.Life.IsOver, 4);

        Assert.Equal(gull.Atk, Wounds(rival));
    }

    /// <summary>
    /// The first two rows put the limit of the reach between 2.8 and 3.2. The DogD row is within it
    /// but must be left alone.
    /// </summary>
    [Theory]
    [InlineData("Sentry", 2.8f, true)]
    [InlineData("Sentry", 3.2f, false)]
    [InlineData("DogD", 2.8f, false)]
    public void TheOctoKeeperYanksRangedRivalsInRange(string name, float x, bool pulled)
    {
        Stand("Human_0Mix", x: 0);
        var rival = Stand(name, UnitType.Enemy, x);

        Battle.Run(4);

        Assert.Equal((pulled, pulled), (rival.Position.X < x, Wounds(rival) > 0));
    }

    [Fact]
    public void TheDolphinPassesAnImmovableFriendAndTossesTheNext()
    {
        var (dolphin, immovable, light) = (Spawn("Dolphin", x: -3), Stand("Lich", x: -2), Stand("Dog", x: -0.5f));

        Battle.RunUntil(() => light.Position.X > 1);

        // The Lich must not have moved at all, and the dolphin must be beyond it.
        Assert.True(immovable.Position.X == -2 && dolphin.Position.X > -2);
    }
}
