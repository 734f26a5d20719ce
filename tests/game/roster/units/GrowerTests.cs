/*
 * Feeds, burns or outnumbers a unit and then compares its health, attack, speed or size with the
 * values of its card. Feed supplies kills one by one and ExtraHp measures the growth in health.
 * Several tests finish with Reuse or Restart, since growth must not pass into the next outing or
 * battle.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

/// <summary>The units whose strength changes with the course of the battle.</summary>
public sealed class GrowerTests : UnitScenario
{
    /// <summary>
    /// Two kills give 1 point and a single kill none. At that rate 24 would give 12, so the last
    /// row shows the limit of 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(24, 10)]
    public void EverySecondKnockoutToughensThisAlpacaAndTheNext(int kills, int bonus)
    {
        var alpaca = Stand("AlpacaF", x: 0);

        for (var i = 0; i < kills; i++)
            Feed(UnitType.Enemy);

        // The freshly spawned alpaca must have the same bonus, so the count has to outlive the
        // single unit.
        Assert.Equal((bonus, bonus), (ExtraHp(alpaca), ExtraHp(Spawn("AlpacaF"))));
    }

    [Fact]
    public void NoKnockoutCarriesIntoTheNextBattleEvenAfterTheDecision()
    {
        var alpaca = Stand("AlpacaF", x: 0);
        Feed(UnitType.Enemy);
        Feed(UnitType.Enemy);
        UnitControl[] stragglers = [Battle.Dummy(0.5f, hp: 1), Battle.Dummy(0.6f, hp: 1)];

        // Emptying the enemy's health decides the battle, and the stragglers then die after the
        // decision. Attack1 is called directly, once for each of them, instead of waiting for the
        // unit to choose it.
        Fight.EnemyHp = 0;
        Battle.Step();
        Array.ForEach(stragglers, _ => alpaca.Attack1(default));
        Assert.All(stragglers, straggler => Assert.True(straggler.IsDeath));
        Restart();

        Assert.Equal(0, ExtraHp(Spawn("AlpacaF")));
    }

    [Fact]
    public void TheFrogGrowsOnFriendAndFoeAndSparesFriendsOnceFull()
    {
        var frog = Stand("FrogF", x: 0);
        for (var meal = 0; meal < 10; meal++)
            Feed(meal % 2 == 0 ? UnitType.Friendly : UnitType.Enemy);
        // The friend stands nearer than the rival, so an attack that still hit friends would wound
        // it.
        var (friend, rival) = (Battle.Dummy(0.6f, UnitType.Friendly), Dummy(x: 1));

        Battle.RunUntil(() => Wounds(rival) > 0);

        Assert.Equal((10, 4, 0), (ExtraHp(frog), Wounds(rival), Wounds(friend)));
        Assert.Equal(2, frog.Size, 0.05f);
        Assert.Equal(frog.GetOriUnit.Atk, Reuse(frog).Atk);
    }

    [Theory]
    [InlineData("Lion", 2)]
    [InlineData("Unicorn", 3)]
    public void ABlazingUnitHitsHarderInItsSecondLook(string name, int extra)
    {
        var unit = Stand(name, x: 0);
        var calm = unit.Atk;
        unit.AddSpecialState(new SpecialState(StateType.RepeatDamage, 9.5f, 1, pulses: 2));
        Battle.Run(9);
        // The attack must be unchanged after 9 and raised by 10.1. The rival comes only then, so
        // its first wound already shows the greater strength.
        Assert.Equal(calm, unit.Atk);
        Battle.Run(1.1f);
        var rival = Dummy(x: 0.6f);

        Battle.RunUntil(() => Wounds(rival) > 0);

        Assert.Equal((calm + extra, "Attack1"), (Wounds(rival), unit.Ani.CurrentState(1).Name));
        Assert.Equal(calm, Reuse(unit).Atk);
    }

    [Theory]
    [InlineData(UnitType.Friendly, 3, 0.35f)]
    [InlineData(UnitType.Enemy, 0, 0)]
    public void TheMammothAnswersTheWoundsOfItsOwnFortress(UnitType side, int hp, float speed)
    {
        // The fortress must be hurt before the spawn. Its 7 lost points go with 0.35 speed, or
        // 0.05 each, and 3 health, which fits one for every two points, rounded down. The enemy
        // row shows that another side's fortress does not count.
        Fight.FriendlyHp = Fight.FriendlyMaxHp - 7;

        var mammoth = Spawn("Mammoth", side);

        Assert.Equal(hp, ExtraHp(mammoth));
        Assert.Equal(mammoth.GetOriUnit.Speed + speed, mammoth.Spd, 0.001f);
    }

    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(2, 1, 0)]
    public void TheShrimpArmsItselfByTheOdds(int friends, int atk, int hp)
    {
        var rival = Dummy(x: 0.5f);
        for (var i = 0; i < friends; i++)
            Stand("Pig");
        // The shrimp comes last, so that the others are already there to be counted. With itself
        // included its side has 2 or 3 units against 1.
        var shrimp = Stand("Shrimp", x: 0);

        Battle.RunUntil(() => Wounds(rival) > 0);

        Assert.Equal((shrimp.GetOriUnit.Atk + atk, hp), (Wounds(rival), ExtraHp(shrimp)));
    }

    private static int ExtraHp(UnitControl unit) => unit.MaxHp - unit.GetOriUnit.Hp;

    /// <summary>Sets a morsel down in front of the middle of the field, and waits for it to be killed.</summary>
    private void Feed(UnitType side)
    {
        var morsel = Battle.Dummy(0.65f, side, hp: 1);
        // Returning only after the death keeps the kills apart, so a count of calls is a count of
        // kills.
        Battle.RunUntil(() => morsel.IsDeath);
    }
}
