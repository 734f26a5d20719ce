/*
 * Checks the dogs one trait at a time: leaping, counting, growing, shoving, dashing and stacking.
 * Each test places a few units, runs the battle to a telling moment and reads positions, wounds,
 * names or achievement counters.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

public sealed class DogTests : UnitScenario
{
    [Theory]
    [InlineData("Dog", true, true)]
    [InlineData("Shiba", true, true)]
    [InlineData("Shiba", false, false)]
    [InlineData("Corgi", true, false)]
    public void PupsAndShibasLeapOverAFightingCapybara(string name, bool fighting, bool leaps)
    {
        Stand("Capybara", x: 0);
        if (fighting)
            Dummy(x: 0.6f);
        var dog = Spawn(name, x: -1.2f);
        var leapt = false;

        // The wait ends at the leap or once the dog is past -0.1 on foot, so a dog that does not
        // leap also finishes.
        Battle.RunUntil(() => (leapt |= !dog.IsGround) || dog.Position.X > -0.1f);

        Assert.Equal(leaps, leapt);
    }

    [Fact]
    public void OnlyThePlayersDogsCountTheirPackAndTheirKills()
    {
        var enemyPup = Stand("Dog", UnitType.Enemy, x: 3);
        // The paused ant is prey for the enemy pup, and the Corgi is a dog of another kind.
        // Counting either towards the player's pups would spoil the numbers below.
        Stand("AntD", x: 2.5f).AddSpecialState(StateType.Pause, 99);
        Stand("Corgi", x: -3);
        for (var i = 0; i < 3; i++)
            Stand("Dog", x: 0);
        Stand("AntD", UnitType.Enemy, x: 0.5f);

        Battle.Run(1);

        Assert.Equal(1, Fight.UnitCount(enemyPup.GetUnitType, Route.Count));
        Assert.Equal((2, 1), (Achievement(3), Achievement(16)));
    }

    [Fact]
    public void TheRetrieverGrowsOnTenShotsAndIsHurtByTheNext()
    {
        var dog = Stand("GoldDog", x: 0);
        var shooter = Stand("Sentry", UnitType.Enemy, x: 2.1f);

        Battle.RunUntil(() => dog.Hp < dog.MaxHp);
        // Taking the shooter away at the first wound keeps later shots out of the result.
        shooter.OnHide();

        Assert.Equal(dog.GetOriUnit.Hp + 10, dog.MaxHp);
        Assert.Equal(2, dog.Size, 0.05f);
        // Growth belongs to one outing, so a reused dog must be back at size 1.
        Assert.Equal(1, Reuse(dog).Size);
    }

    [Fact]
    public void TheSledgeShovesWithoutHarmAndThenSplits()
    {
        var (sledge, rival) = (Spawn("GoldDogMix", x: -3), Dummy(x: -1.5f));

        Battle.RunUntil(() => sledge.Life.IsOver, 3.1f);

        // The rival started at -1.5, so it was pushed more than 0.5 without a wound.
        Assert.True(rival.Position.X > -1 && Wounds(rival) == 0);
        Assert.Equal(["GoldDog", "Husky"], Battle.Names(UnitType.Friendly));
    }

    [Fact]
    public void TheHuskyDashesThroughItsFirstRivalAndBitesTheNext()
    {
        var (husky, first, second) = (Spawn("Husky", x: -1), Dummy(x: 0), Dummy(x: 2));

        Battle.RunUntil(() => Wounds(second) > 0);

        // The 3 wounds come from the dash. ForceMove must be off by the time Attack2 hits the
        // second rival, which shows that the dash ended.
        Assert.Equal((3, "Attack2", false), (Wounds(first), husky.Ani.CurrentState().Name, husky.ForceMove));
    }

    [Fact]
    public void ThePupStackNowAndThenStuns()
    {
        Spawn("DogMix", x: -1);
        var rival = Dummy(x: 0);

        Battle.RunUntil(() => rival.HaveSpecialState(StateType.Stun), 40);
    }
}
