/*
 * Checks units that react to the special states of others: stealing, punishing, curing, refusing
 * or inflicting them. A test gives a unit a state by hand or lets the unit under test do so, runs
 * the battle, and then reads which states, wounds and attack values remain. State lengths are
 * chosen against the running time, so that a state which has gone was taken away and did not
 * simply expire, except where the expiry itself limits the effect.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

/// <summary>The units whose trick is to read, take or give a state.</summary>
public sealed class StateReaderTests : UnitScenario
{
    [Fact]
    public void TheBlackCatStealsABoost()
    {
        var (cat, rival) = (Stand("Blackcat", x: -3), Dummy(x: 3));
        rival.AddSpecialState(StateType.AtkUp, 9, 2);

        Battle.Run(2);

        // Both halves matter: the cat gains exactly the 2 that the rival was given, and the rival
        // keeps nothing.
        Assert.Equal((cat.GetOriUnit.Atk + 2, false), (cat.Atk, rival.HavePositiveState()));
    }

    [Fact]
    public void TheJellyfishShocksOnlyTheBoosted()
    {
        // The unboosted rival is much closer, so a shock aimed by distance would wound it and fail
        // the test.
        var (jellyfish, near, boosted) = (Stand("JellyfishD", x: 0), Dummy(x: 0.5f), Dummy(x: 3));
        // The boost ends after 3 of the 5 seconds, and the single attack's worth of damage
        // expected below depends on that.
        boosted.AddSpecialState(StateType.Speed, 3, 1.5f);

        Battle.Run(5);

        Assert.Equal((0, jellyfish.Atk), (Wounds(near), Wounds(boosted)));
    }

    [Theory]
    [InlineData("Lanternfish", "Pig", false)]
    [InlineData("Pig", "Human_2", true)]
    [InlineData("Pig", "Snake", false)]
    public void ABadStateIsCured(string friend, string name, bool onlyOnce)
    {
        Stand(friend, x: -3);
        var patient = Stand(name, x: 0);

        // The first round must end in a cure. In the second the state stays only where onlyOnce is
        // true, so Human_2 is cured once and then remains blinded.
        foreach (var lasts in new[] { false, onlyOnce })
        {
            // A length of 99 far outlasts the 2.5 that follow, so a missing state means a cure.
            patient.AddSpecialState(StateType.Blinding, 99);
            Battle.Run(2.5f);
            Assert.Equal(lasts, patient.HaveNegativeState());
        }
        Assert.Equal(onlyOnce ? 3 : 0, patient.Atk - patient.GetOriUnit.Atk);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.2f, true)]
    public void TheSnakeAnswersASlowWithVenomButTakesHaste(float speed, bool taken)
    {
        var (snake, rival) = (Stand("Snake", x: 0), Dummy(x: 2));

        // The return value tells whether the state was taken: a rate of 0.5 is refused, while 1.2
        // is accepted and provokes no venom.
        Assert.Equal(taken, snake.AddSpecialState(StateType.Speed, 9, speed));
        Battle.Run(1);

        Assert.Equal(taken, Wounds(rival) == 0);
    }

    [Theory]
    [InlineData("spits")]
    [InlineData("dies")]
    [InlineData("leaves")]
    [InlineData("fades")]
    public void TheSharksMealAlwaysComesBack(string shark)
    {
        var (eater, meal) = (Stand("Shark", x: 0), Dummy(x: 0.6f));
        Battle.RunUntil(() => !meal.SceneObject.IsActive);

        if (shark == "dies")
            eater.OnDamage(999, playAni: true);
        else if (shark == "leaves")
            eater.OnHide();
        else if (shark == "fades")
            Fight.UnitToFortressPoint(eater);
        // Spitting takes its own time and gets 2, while a shark that dies, leaves or fades must
        // release its meal within 0.5.
        Battle.RunUntil(() => meal.SceneObject.IsActive, shark == "spits" ? 2 : 0.5f);
        Battle.Run(0.5f);

        Assert.False(meal.HaveSpecialState(StateType.Transparency));
        // Only a meal that is spat out is wounded and thrown beyond 1.2, twice its starting
        // distance. In the other rows it returns unhurt and near its place.
        Assert.Equal((shark == "spits", shark == "spits"), (Wounds(meal) > 0, meal.Position.X > 1.2f));
    }

    [Fact]
    public void ThePeacockMarksItsRivalAndThenHitsItHarder()
    {
        var (peacock, rival) = (Stand("Peacock", x: 0), Dummy(x: 1.5f));

        Battle.RunUntil(() => Wounds(rival) > 0);

        // The first wound already carries the extra point, so the mark itself does no damage and
        // comes before the hit.
        Assert.Equal(peacock.Atk + 1, Wounds(rival));
    }

    [Fact]
    public void TheWitchingPairTurnsTheRivalThatItWalksUpToAndNoOther()
    {
        Spawn("CrowMix", x: -2);
        // The rival behind is 1 away from the pair and the one ahead is 3 away, so turning the
        // nearest would pick the wrong one.
        var (behind, ahead, far) = (Dummy(x: -3), Dummy(x: 1), Dummy(x: 3));

        Battle.RunUntil(() => ahead.IsFriendly, 5);

        Assert.False(behind.IsFriendly || far.IsFriendly);
    }
}
