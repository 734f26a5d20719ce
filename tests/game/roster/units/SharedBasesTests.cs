/*
 * Exercises behaviour that different units have in common: supporting friends close by, counting
 * rivals, exploding, charging, running out of attacks and adding up kills. Each test picks one or
 * two units to stand for such a behaviour and places the rest just inside or outside the condition
 * that sets it off.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

public sealed class SharedBasesTests : UnitScenario
{
    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void ASupporterServesFriendsCloseBy(float distance, bool served)
    {
        var friend = Stand("Capybara", x: distance);
        friend.OnDamage(5, playAni: true);
        var hurt = friend.Hp;
        Stand("Hummingbird", x: 0);
        // The friend stands midway, equally far from both supporters, so one distance tests the
        // reach of each. At 0.9 it gains attack from one and 3 health from the other, and at 1.1
        // neither.
        Stand("MedicD", x: 2 * distance);

        Battle.Run(1);

        Assert.Equal(served ? (2, hurt + 3) : (1, hurt), (friend.Atk, friend.Hp));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheWhaleSendsItsWaveAtFiveRivals(int rivals, bool wave)
    {
        Stand("Whale", x: 0);
        Dummy(x: 0.8f);
        // The near dummy counts as one of the rivals, so five means one at 0.8 and four at 2.5.
        // The far ones are hurt only if the wave comes.
        var far = Enumerable.Range(1, rivals - 1).Select(_ => Dummy(x: 2.5f)).ToArray();

        Battle.Run(6.5f);

        Assert.All(far, rival => Assert.Equal(wave, rival.Hp < rival.MaxHp));
    }

    [Fact]
    public void TheBeetleGoesOffAmongItsRivalsAndCountsAsOneDeath()
    {
        var (beetle, first, second) = (Spawn("Beetle", x: -1), Dummy(x: 0), Dummy(x: 0.3f));
        var deaths = 0;
        // The counter would reach 2 if the explosion and the end of the beetle each reported a
        // death.
        beetle.AddDieAction(_ => deaths++);

        Battle.RunUntil(() => beetle.Life.IsOver, 3);

        Assert.Equal((5, 5, 1), (Wounds(first), Wounds(second), deaths));
    }

    [Fact]
    public void TheBoarDrivesARivalBackAndAFadeEndsItsCharge()
    {
        var (boar, rival) = (Spawn("Boar", x: -1), Dummy(x: 0));
        Battle.RunUntil(() => boar.ForceMove);
        Battle.RunUntil(() => !boar.ForceMove);
        Assert.True(rival.Position.X > 0.3f && boar.Position.X < rival.Position.X);

        // A second charge is awaited so that the fade falls in the middle of it. ForceMove must be
        // off after the fade, or the boar would be left charging.
        Battle.RunUntil(() => boar.ForceMove);
        boar.Transparency(true);
        Battle.Run(0.5f);
        boar.Transparency(false);

        Assert.False(boar.ForceMove);
    }

    [Fact]
    public void ALimitedUnitStandsOnceItsAttacksAreSpent()
    {
        var (unit, rival) = (Spawn("TwoBites", x: -1), Dummy(x: 0));

        Battle.Run(6);

        Assert.Equal(2, Wounds(rival));
        // TimesSpent must be 1 although the battle ran on after the second bite, so running out is
        // reported once.
        Assert.True(unit is TwoBites { IsIdle: true, TimesSpent: 1 });
    }

    [Fact]
    public void ThePigSnacksAndTheHurtAlpacaSpitsFaster()
    {
        var (pig, alpaca, rival) = (Stand("Pig", x: -0.6f), Stand("Alpaca", x: -1.5f), Dummy(x: 0));
        pig.OnDamage(5, playAni: true);
        Battle.Run(2.6f);
        Assert.Equal((7, 1 + 2), (pig.Hp, Wounds(rival)));

        // The alpaca is unhurt until here, and this damage must make it change to Attack2 within
        // 2.
        alpaca.OnDamage(2, playAni: true);

        Battle.RunUntil(() => alpaca.Ani.CurrentState().Name == "Attack2", 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHerosKillsAddUpWithinOneBattleOnly(bool decided)
    {
        void Kill()
        {
            // Each kill has a new hero, who is hidden afterwards, so the total cannot be kept in
            // the unit on the field.
            var (hero, ant) = (Stand("Human_0", x: 0), Stand("AntD", UnitType.Enemy, x: 0.5f));
            Battle.RunUntil(() => ant.IsDeath);
            hero.OnHide();
        }
        Kill();
        Kill();
        Assert.Equal(2, Achievement(20));
        if (decided)
        {
            // This third kill comes after the win and must not reach the next battle. A count
            // carried over would end at 5 here, or at 4 without it, instead of 2.
            Fight.Win();
            Kill();
        }

        Restart();
        Kill();
        Kill();

        Assert.Equal(2, Achievement(20));
    }
}
