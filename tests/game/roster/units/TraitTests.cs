/*
 * Checks single traits of many units, mostly by one short battle that ends in an exact number of
 * wounds. Some units run past rivals or leave the field, which is seen through Life.IsOver and has
 * to be told apart from a death. Others leave something behind or hand something over, which is
 * looked up among the live objects or on the conveyor. Enemy copies of a unit are used where a
 * trait must work for one side only.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

public sealed class TraitTests : UnitScenario
{
    [Theory]
    [InlineData("Frog", false)]
    [InlineData("Hedgehog", false)]
    [InlineData("Horse", false)]
    [InlineData("Mouse", true)]
    [InlineData("Human_6", true)]
    public void ARunnerPassesRivalsOnItsWayToTheFortress(string name, bool attacks)
    {
        var (runner, rival) = (Spawn(name, x: -1), Dummy(x: 2));

        Battle.RunUntil(() => runner.Life.IsOver, 15);

        // All five must get past the rival and end their outing. The flag only tells whether they
        // wound it on the way.
        Assert.Equal(attacks, Wounds(rival) > 0);
    }

    [Theory]
    [InlineData("Skunk", 4)]
    [InlineData("Newt2_2", 6)]
    [InlineData("Tortoise", 5)]
    public void StrikesAndLeavesWithoutDying(string name, int damage)
    {
        var (unit, rival, died) = (Spawn(name, x: -1), Dummy(x: 0.5f), false);
        // A departure must not run the die action, so the flag has to be still false at the end.
        unit.AddDieAction(_ => died = true);

        Battle.RunUntil(() => unit.Life.IsOver, 6);
        // The unit has already left, and the extra time lets lingering damage add up and would
        // expose a late death.
        Battle.Run(4);

        Assert.Equal((damage, false), (Wounds(rival), died));
    }

    [Fact]
    public void TheTortoisesShellHoldsARivalUp()
    {
        var (tortoise, rival) = (Spawn("Tortoise", x: 0), Spawn("CrabD", UnitType.Enemy, x: 1.5f));
        Battle.RunUntil(() => tortoise.Life.IsOver);

        Battle.Run(6);

        // The shell must have lost some of its strength without breaking, which proves that the
        // rival was really fighting it.
        Assert.InRange(Battle.Live<DestroyObject>().Single().Hp, 1, 9);
        Assert.True(rival.Position.X > 0.5f);
    }

    [Fact]
    public void TheOctopusSquirtsItselfToDeath()
    {
        var (octopus, rival) = (Stand("Octopus", x: 0), Dummy(x: 1));

        Battle.RunUntil(() => octopus.IsDeath, 25);

        // The octopus pays with its own life, so its whole output is one attack's worth for each
        // point of maximum health.
        Assert.Equal(octopus.MaxHp * octopus.Atk, Wounds(rival));
    }

    [Fact]
    public void OnlyThePuffersSpineGainsFromABoost()
    {
        var (puffer, rival) = (Stand("Puffer", x: 0), Dummy(x: 0.6f));
        puffer.AddSpecialState(StateType.AtkUp, 9, 9);

        Battle.Run(2.3f);

        // One part stays at its plain 3 and the spine alone gains 9, from 1 to 10. If both were
        // boosted, the sum would be 22.
        Assert.Equal(3 + 10, Wounds(rival));
    }

    /// <summary>
    /// Both attackers stand at the same distance, so only the kind of attack, a blow or a shot, can
    /// make the difference.
    /// </summary>
    [Theory]
    [InlineData("Capybara", 0.55f, true)]
    [InlineData("Alpaca", 0.55f, false)]
    public void TheUrchinPricksBlowsButNotShots(string attacker, float x, bool pricked)
    {
        var (urchin, rival) = (Stand("Urchin", x: 0), Stand(attacker, UnitType.Enemy, x));
        // The blinding outlasts the test, to keep the urchin's own attack out of the rival's
        // wounds.
        urchin.AddSpecialState(StateType.Blinding, 99);

        Battle.RunUntil(() => Wounds(urchin) > 0);

        Assert.Equal(pricked ? 1 : 0, Wounds(rival));
    }

    [Fact]
    public void TheBatDodgesShots()
    {
        var bat = Stand("BatD", UnitType.Enemy, x: 1.5f);
        Stand("Alpaca", x: 0);

        Battle.RunUntil(() => bat.Ani.CurrentState().Name == "Dodge");
        Battle.Run(3);

        Assert.Equal(0, Wounds(bat));
    }

    [Fact]
    public void TheToolboxHasOnlyThePlayersEngineersBuildATurret()
    {
        Stand("MouseF", x: -1);
        var rival = Stand("MouseF", UnitType.Enemy, x: 2);

        Battle.Play("MouseItem");
        Battle.RunUntil(() => Wounds(rival) > 0, 4);

        // Both sides have an engineer but only one turret may stand, and the wounded rival shows
        // that it is the player's.
        Assert.Single(Battle.Live<DestroyObject>());
    }

    [Fact]
    public void TheReindeersPresentIsTheNextCard()
    {
        Stand("Reindeer", x: 0);
        Dummy(x: 0.6f);

        Battle.RunUntil(() => Fight.Conveyor.Any(pile => pile.Card is Effect), 8);
    }

    [Fact]
    public void TheSunfishRamsForThreeAndTheGangIsCounted()
    {
        // The enemy fortress is cut to 3 so that a single ram worth three finishes the fight.
        Fight.SetValue(FightMain.IntValueType.EnemyHp, 3, 3);
        Spawn("Team");
        Spawn("Sunfish", x: 3.5f);

        Battle.RunUntil(() => Fight.IsFinish, 3);

        Assert.Equal(1, Achievement(10));
    }
}
