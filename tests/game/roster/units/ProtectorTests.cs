/*
 * Sets weakened friends beside a protector and checks who receives the damage, healing, shield or
 * boost, and who must not. Health is lowered by hand or through OnDamage before the battle runs
 * on, because several protectors pick or treat their friends by it.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

/// <summary>The units that guard, heal or strengthen their side.</summary>
public sealed class ProtectorTests : UnitScenario
{
    [Fact]
    public void TheBearTakesTheHitsOfTheWeakestFriendUntilItLeaves()
    {
        var (hale, weak, bear) = (Stand("Pig", x: 0), Stand("Pig", x: 1), Stand("Polarbear", x: -2));
        weak.Hp = 5;
        // The bear needs this time to take up its guard before the blows fall.
        Battle.Run(2);

        weak.OnDamage(2, playAni: true);
        hale.OnDamage(1, playAni: true);
        // The 2 aimed at the weak pig land on the bear, while the other pig bears its own 1.
        Assert.Equal((5, 1, 2), (weak.Hp, Wounds(hale), Wounds(bear)));

        bear.OnHide();
        // No step is run after the bear leaves, so the guard must end within OnHide itself.
        Assert.False(weak.HaveSpecialState(StateType.Aegis));
    }

    [Fact]
    public void TheHermitCrabsShieldWearsOff()
    {
        var crab = Stand("Hermitcrab");
        Assert.Equal(10, crab.Shield);

        Battle.Run(6.1f);

        Assert.False(crab.HaveShield);
    }

    [Fact]
    public void TheRescuerLandsByTheWeakestFriendShieldsThoseNearAndThenFights()
    {
        var (weak, far, rival) = (Stand("Pig", x: 1), Stand("Pig", x: -1), Dummy(x: 2.5f));
        weak.Hp = 5;
        var crab = Spawn("HermitcrabMix");

        Battle.Run(1.5f);

        // The far pig stands 2 away from the weak one and gets nothing, so the shield has a
        // limited reach.
        Assert.Equal((5, 5, 0), (crab.Shield, weak.Shield, far.Shield));
        Battle.RunUntil(() => Wounds(rival) > 0, 4);
    }

    [Fact]
    public void TheHerbalistDrinksOnce()
    {
        var hero = Stand("Human_1");

        // The first blow leaves 3 wounds. The second makes 4 and brings on the drink, which clears
        // them all. The third leaves its full 5, as the drink is spent.
        foreach (var (damage, left) in new[] { (3, 3), (1, 0), (5, 5) })
        {
            hero.OnDamage(damage, playAni: true);
            Battle.Run(1);
            Assert.Equal(left, Wounds(hero));
        }
    }

    [Fact]
    public void TheGoatStrikesAndHealsItsWholeRouteButNotItself()
    {
        var (goat, friend, near, far) = (Stand("Goat", x: 0), Stand("Pig", x: -4), Dummy(x: 1), Dummy(x: 4));
        goat.Hp = friend.Hp = 5;

        Battle.RunUntil(() => Wounds(near) > 0);

        // The goat was lowered to 5 like its friend, so healing of itself would show as 6.
        Assert.Equal((1, 6, 5), (Wounds(far), friend.Hp, goat.Hp));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheWolfRalliesUnlessOutnumberedAndThenHunts(int rivalCount, bool rallies)
    {
        // The wolf and its friend make two, so two rivals are an even match and three outnumber
        // them.
        var (wolf, friend) = (Stand("Wolf", x: -3), Stand("Pig", x: -2));
        var rivals = Enumerable.Range(1, rivalCount).Select(x => Dummy(x)).ToArray();

        Battle.Run(3);

        // A rallying wolf has hurt nobody by now. Otherwise the wounds of all rivals together
        // equal one blow.
        Assert.Equal((rallies, rallies ? 0 : wolf.Atk), (friend.HaveSpecialState(StateType.Speed), rivals.Sum(Wounds)));
    }

    [Theory]
    [InlineData("Thunder", 2)]
    [InlineData("Pig", 0)]
    public void TheFurnaceHogIsStokedByEffectCardsOnly(string card, int boost)
    {
        var hog = Stand("PigD", UnitType.Enemy);

        Battle.Play(card);
        Battle.Run(1);

        Assert.Equal(hog.GetOriUnit.Atk + boost, hog.Atk);
    }
}
