/*
 * Checks units that turn into another unit, copy one, leave one behind, or give up friends for
 * strength. A change ends the old unit's Life and puts a new unit on the field, so the tests wait
 * for the first and then read the names to see the second. Achievements and die actions must
 * follow the unit that finally falls, not the one that was replaced. The sacrifice tests count
 * both who is gone and how much harder the blow became.
 */
namespace Ranvesh.Game.Tests;

public sealed class TransformingUnitTests : UnitScenario
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRabbitIsUnhurtableFromHalfHpUntilItIsABrute(bool interrupted)
    {
        var rabbit = Stand("Rabbit", x: 0);
        rabbit.OnDamage(rabbit.MaxHp / 2, playAni: true);
        Battle.Run(0.2f);
        // The refused blow returns false, and 99 would be deadly if the change did not protect the
        // rabbit.
        Assert.False(rabbit.OnDamage(99, playAni: true));
        if (interrupted)
            Fight.UnitToFortressPoint(rabbit);

        Battle.RunUntil(() => rabbit.Life.IsOver, 2);

        // Interrupted or not, the rabbit must leave exactly one brute and no second unit.
        Assert.Equal(["RabbitBrute"], Battle.Names());
    }

    [Fact]
    public void TheBoxCopiesTheFirstOrdinaryRivalThatHitsIt()
    {
        var box = Stand("Unknown", x: 0);
        // Two hits must leave the box unmoved first: the Lich is a rival but not an ordinary one,
        // and the Pig is on the box's own side.
        box.OnDamage(1, Stand("Lich", UnitType.Enemy), playAni: true);
        box.OnDamage(1, Stand("Pig"), playAni: true);
        Spawn("BoarD", UnitType.Enemy, x: 1);

        Battle.RunUntil(() => box.Life.IsOver);

        // The copy appears on the friendly side, although the unit it was taken from is an enemy.
        Assert.Equal(["Pig", "BoarD"], Battle.Names(UnitType.Friendly));
    }

    [Fact]
    public void TheMechDropsInShootsStompsAndLeavesAPilotWhoCounts()
    {
        var mech = Spawn("PolarbearD", UnitType.Enemy);
        mech.SetNewSpd(0);
        Battle.Run(0.3f);
        Assert.Equal(("Appear", false), (mech.Ani.CurrentState().Name, mech.IsGround));

        Spawn("Capybara", x: -1.9f).SetNewHpAtk(99, 1);
        // The waits run one after the other, so the shot has to be seen before the stomp.
        foreach (var attack in new[] { "Attack2", "Attack1" })
            Battle.RunUntil(() => mech.Ani.CurrentState().Name == attack, 15);
        // One point of health lets the Capybara's next blow finish the mech without a long fight.
        mech.Hp = 1;
        Battle.RunUntil(() => mech.Life.IsOver);
        Assert.Equal(["BearPilot"], Battle.Names(UnitType.Enemy));
        // The wreck alone must not count. The achievement moves from 0 to 1 only when the pilot
        // dies.
        Assert.Equal(0, Achievement(25));

        Battle.Units(UnitType.Enemy)[0].OnDamage(99, playAni: true);
        Assert.Equal(1, Achievement(25));
    }

    /// <summary>
    /// With no time to run, the blow still finds MonkeyD_1, while after 5 seconds it finds the
    /// MonkeyD_2 that has taken its place.
    /// </summary>
    [Theory]
    [InlineData(0, "MonkeyD_1")]
    [InlineData(5, "MonkeyD_2")]
    public void TheLookoutRunsHomeAtHalfHpAndHandsOnItsDieAction(float seconds, string fallen)
    {
        var monkey = (MonkeyD_1)Spawn("MonkeyD_1", UnitType.Enemy, x: 1);
        List<string> deaths = [];
        monkey.MonkeyDieAction(unit => deaths.Add(unit.GetUnit.IDName));
        Battle.Run(1);
        Assert.Equal(1, monkey.Position.X);

        monkey.OnDamage(monkey.MaxHp / 2, playAni: true);
        Battle.Run(seconds);
        // Only one monkey may be on the field at either time, so Single also rules out a lookout
        // that stays beside its successor.
        Assert.Single(Battle.Units()).OnDamage(99, playAni: true);

        // The action was given to the lookout alone, yet it must run exactly once, for whichever
        // monkey falls.
        Assert.Equal([fallen], deaths);
    }

    [Fact]
    public void TheWeaselEatsOnlyTheHenAndHurlsTheBone()
    {
        var weasel = Spawn("Weasel", x: -3);
        // The pig stands nearer to the weasel than the hen does, so it would be eaten first if any
        // friend would do.
        Stand("Pig", x: -2);
        Stand("Chicken", x: -1);
        var rival = Dummy(x: 2);

        Battle.RunUntil(() => Wounds(rival) > 0);

        Assert.Equal(["Weasel", "Pig"], Battle.Names(UnitType.Friendly));
        Assert.Equal(weasel.Atk + 2, Wounds(rival));
    }

    /// <summary>
    /// Two pigs give 2 and both are gone. Of seven only four are taken, for a bonus of 4 with 3
    /// spared. An eagle killed first takes none and does no damage.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2, 0)]
    [InlineData(7, false, 4, 3)]
    [InlineData(2, true, 0, 2)]
    public void TheEagleGivesUpItsNewestFriendsButNoEagle(int pigs, bool diesFirst, int bonus, int spared)
    {
        for (var i = 0; i < pigs; i++)
            Stand("Pig");
        // This second eagle is a friend too. If it were given up, the numbers of pigs spared or
        // the bonus would no longer fit.
        Stand("Eagle");
        var (eagle, rival) = (Stand("Eagle", x: 0), Dummy(x: 1.5f));
        Battle.Run(0.2f);
        if (diesFirst)
            eagle.OnDamage(99, playAni: true);

        Battle.Run(1.5f);

        Assert.Equal(diesFirst ? 0 : eagle.Atk + bonus, Wounds(rival));
        Assert.Equal(spared, Battle.Names().Count(name => name == "Pig"));
    }

    /// <summary>A friend given up dies, and neither its guard, its shield nor its invincibility keeps it; the guard is not hurt.</summary>
    [Theory]
    [MemberData(nameof(Protections.AgainstBlows), MemberType = typeof(Protections))]
    public void TheEaglesSacrificeCannotBeTurnedAside(string protection)
    {
        // Another eagle guards, since an eagle spares its own kind.
        var (guard, pig) = (Stand("Eagle", x: -3), Stand("Pig"));
        Protections.Give(protection, pig, guard);
        Stand("Eagle", x: 0);
        Dummy(x: 1.5f);

        Battle.Run(1.7f);

        // A friend given up may already be cleared from the field, so either sign of its end is
        // accepted.
        Assert.Equal((true, false, 0), (pig.IsDeath || pig.Life.IsOver, guard.Life.IsOver, Wounds(guard)));
    }

    [Theory]
    [InlineData("MedicD", true)]
    [InlineData("Lich", false)]
    public void TheFurnaceFiresOnlyBySwallowingAnOrdinaryFriend(string friendName, bool fires)
    {
        var (bear, friend, rival) = (Stand("BearD", x: 0), Stand(friendName, x: 0.5f), Dummy(x: 1.3f));
        // The pause outlasts the test and keeps the friend from fighting, so the rival's wounds
        // are the furnace's alone.
        friend.AddSpecialState(SpecialState.StateType.Pause, 99);
        bear.Hp -= 5;

        Battle.Run(5);

        // The bear starts 5 short of full health. Swallowing the friend restores 2 and leaves 3,
        // and without a meal it neither heals nor fires.
        Assert.Equal(fires ? (true, 3, bear.Atk) : (false, 5, 0), (friend.Life.IsOver, Wounds(bear), Wounds(rival)));
    }
}
