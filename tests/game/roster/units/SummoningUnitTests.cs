/*
 * Checks units that bring others onto the field, merge with them, swallow them or strengthen them.
 * The tests mostly read the friendly side's list of units, whose names and order show who arrived,
 * stayed or left, and a unit's Life tells when its outing has ended. Several waits have no
 * assertion after them, because the condition given to RunUntil is itself the expectation. Where
 * chance or timing varies the result, a range or a pair of names is accepted.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

public sealed class SummoningUnitTests : UnitScenario
{
    [Theory]
    [InlineData("Chicken", "Chick")]
    [InlineData("Dove", "Fledgling")]
    [InlineData("CrocodileMix", "PloverChick", 1)]
    [InlineData("Rhinoceros", "RhinoCalf", 3)]
    [InlineData("Skullking", "Bonepup", 4)]
    [InlineData("Sheep", "Sheep", 6)]
    public void SummonersFillTheirQuotaAndReplaceTheFallen(string name, string summoned, int? quota = null)
    {
        Spawn(name, x: -0.7f);
        // This rival can neither be worn down nor do harm, so the summoner stays busy for the
        // whole run.
        Dummy(x: 0).SetNewHpAtk(9999, 0);
        // The list is read afresh on each call, so the same function serves as a wait condition
        // and as a final count.
        int Count() => Battle.Names(UnitType.Friendly).Count(each => each == summoned);

        Battle.RunUntil(() => Count() >= (quota ?? 1), 60);
        // The extra time exposes a summoner that goes on past its quota.
        Battle.Run(15);
        var full = Count();
        // The last unit in the list is struck down to make a gap that the summoner has to fill.
        Battle.Units(UnitType.Friendly)[^1].OnDamage(99, playAni: true);

        // Sheep that start breeding together are all counted before any lamb is born.
        if (quota is { } least)
            Assert.InRange(full, least, name == "Sheep" ? least * 2 - 2 : least);
        // A herd that overshot may still meet its quota after a loss, for example 7 of 6 needed
        // after one of 8 falls, so no replacement is awaited then.
        if (quota is null || full == quota)
            Battle.RunUntil(() => Count() >= full, 60);
    }

    /// <summary>
    /// Half is rounded down: 11 gives 5 and 3 gives 1. With nobody to swallow, the blob still has
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(11, 5)]
    public void TheBlobTakesHalfTheHpOfThoseItCanKill(int friendHp, int blobHp)
    {
        Stand("Mix");
        // The invincible pig cannot be killed, so it must survive the new blob and add nothing to
        // its health.
        Stand("Pig").AddSpecialState(StateType.Invincible, 9);
        if (friendHp > 0)
            Stand("Dog").SetNewHpAtk(friendHp, 1);

        var blob = Spawn("Mix");

        Assert.Equal((blobHp, blobHp), (blob.Hp, blob.MaxHp));
        // The dog is missing from the list in all three rows, either because it was swallowed or
        // because it was not there.
        Assert.Equal(["Mix", "Pig", "Mix"], Battle.Names(UnitType.Friendly));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0.6f, 5)]
    public void TheBlobSpitsForHalfAndSlamsForAll(float distance, int damage)
    {
        Stand("Mix", x: 0);
        var rival = Dummy(distance);

        Battle.RunUntil(() => Wounds(rival) > 0);

        Assert.Equal(damage, Wounds(rival));
    }

    [Fact]
    public void TheEggTramplesThroughRivalsAndHatches()
    {
        var (egg, rival) = (Spawn("ChickenMix", x: -1), Dummy(x: 0));

        Battle.RunUntil(() => egg.Life.IsOver, 2.1f);

        var bird = Assert.Single(Battle.Units(UnitType.Friendly));
        // Either bird may hatch, so the test accepts both names.
        Assert.True(bird.GetUnit.IDName is "Chicken" or "Rooster");
        // The egg started at -1 and the rival stands at 0, so a bird beyond 1 shows that the egg
        // rolled on through it.
        Assert.True(bird.Position.X > 1 && Wounds(rival) > 0);
    }

    [Fact]
    public void TheSurfTeamThrowsTheSwordfishFarthest()
    {
        var team = Spawn("DolphinMix");
        Battle.RunUntil(() => team.Life.IsOver, 2.5f);
        var riders = Battle.Units(UnitType.Friendly);
        // The start is read when the team breaks up and before the riders fly on, so the distances
        // below measure the throw.
        var start = riders[0].Position.X;

        Battle.Run(0.8f);

        Assert.Equal(["Swordfish", "Dolphin"], Battle.Names(UnitType.Friendly));
        Assert.True(riders[0].Position.X > riders[1].Position.X && riders[1].Position.X > start + 1.5f);
    }

    public static TheoryData<string, string> TeamsAndProtections
    {
        get
        {
            var data = new TheoryData<string, string>();
            // The nested loops pair both teams with every protection, so a protection added to
            // Protections.All is tested without a change to this code.
            foreach (var name in (string[])["ChickenMix", "DolphinMix"])
            foreach (var way in Protections.All)
                data.Add(name, way);
            return data;
        }
    }

    /// <summary>They leave the field by themselves, and nothing that protects a unit from harm may keep them on it.</summary>
    [Theory]
    [MemberData(nameof(TeamsAndProtections))]
    public void TheEggAndTheSurfTeamLeaveOnceWhateverShieldsThem(string name, string protection)
    {
        var team = Spawn(name, x: 0);
        var guard = Stand("Pig", x: -3);
        Protections.Give(protection, team, guard);

        Battle.RunUntil(() => team.Life.IsOver, 2.5f);
        // The set holds unit objects and not names, so a rider that stays counts once, while a
        // second one of the same name would lengthen the list.
        var seen = new HashSet<UnitControl>();
        for (var frame = 0; frame < 120; frame++)
        {
            // The field is read before each step, so riders that are present at the very moment
            // the team leaves are caught too.
            seen.UnionWith(Battle.Units(UnitType.Friendly).Where(unit => unit != guard));
            Battle.Step();
        }

        string[] riders = name == "ChickenMix" ? ["Chicken"] : ["Swordfish", "Dolphin"];
        // The egg may hatch either bird, so a Rooster is counted as a Chicken to compare with one
        // expected name.
        var names = seen.Select(unit => unit.GetUnit.IDName).Select(rider => rider == "Rooster" ? "Chicken" : rider);
        Assert.Equal(riders, names);
        Assert.Equal((false, 0), (guard.Life.IsOver, Wounds(guard)));
    }

    /// <summary>
    /// At 1.5 the friend is ahead and in reach, at -1 it is close but behind, and at 3 it is ahead
    /// but too far.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(-1, false)]
    [InlineData(3, false)]
    public void TheHenHealsAHurtFriendAheadAndInReach(float x, bool healed)
    {
        var (hen, friend) = (Stand("Chicken", x: 0), Stand("Capybara", x: x));
        hen.Hp--;
        friend.Hp--;

        Battle.Run(2.5f);

        Assert.Equal(healed, Wounds(friend) == 0);
    }

    [Fact]
    public void TheDuckWhistlesOnlyAtANewAilment()
    {
        var duck = Stand("Duck");
        foreach (var state in new[] { StateType.Blinding, StateType.Blinding, StateType.Bounce })
        {
            duck.AddSpecialState(state, 9);
            Battle.Run(1);
        }

        // The three states bring one new duck in total. The second Blinding falls while the first
        // still has most of its 9 seconds to run, so it is not new.
        Assert.Equal(["Duck", "Duck"], Battle.Names());
    }

    [Fact]
    public void DucksThatAllFallIllDoNotDoubleForEver()
    {
        Stand("Duck");
        for (var wave = 0; wave < 7; wave++)
        {
            // The state lasts 0.3 and a wave 1, so the ducks are well again before the next wave
            // and each wave counts as a new ailment.
            foreach (var duck in Battle.Fight.LivingUnits(UnitType.Friendly))
                duck.AddSpecialState(StateType.Blinding, 0.3f);
            Battle.Run(1);
        }

        // Unchecked doubling over seven waves would turn 1 duck into 128, so 20 shows the limit at
        // work.
        Assert.Equal(20, Battle.Names(UnitType.Friendly).Count());
    }

    [Fact]
    public void AGhostBirdMeltsIntoTheOneAheadForSixSeconds()
    {
        var (front, rear) = (Stand("Ghostbird", x: 0), Spawn("Ghostbird", x: -1));

        Battle.RunUntil(() => rear.Life.IsOver);
        Assert.Equal(front.GetOriUnit.Hp + 2, front.MaxHp);
        Battle.Run(6);

        // The 2 extra points of maximum health have to go again after 6 seconds, which brings the
        // front bird back to its original value.
        Assert.Equal(front.GetOriUnit.Hp, front.MaxHp);
    }

    [Fact]
    public void OnlySomeOfThePlayersGhostBirdsReturn()
    {
        for (var i = 0; i < 12; i++)
            foreach (var side in new[] { UnitType.Friendly, UnitType.Enemy })
                Spawn("Ghostbird", side).OnDamage(99, playAni: true);

        Battle.Run(3.3f);

        Assert.Empty(Battle.Units(UnitType.Enemy));
        // The return is left to chance, so of twelve birds at least one must come back, but not
        // all. The enemy's twelve must all stay away.
        Assert.InRange(Battle.Units(UnitType.Friendly).Count, 1, 11);
    }

    [Fact]
    public void TheRhinosStompRalliesHerWholeSide()
    {
        var friend = Stand("Pig", x: -3);
        Stand("Rhinoceros", x: -0.7f);
        Dummy(x: 0);

        Battle.RunUntil(() => friend.Atk == friend.GetOriUnit.Atk + 1, 90);
    }

    [Fact]
    public void TheKingCountsEachLivingPupOnceAndNoneOfAnEarlierReign()
    {
        var king = Stand("Skullking");
        var attack = king.Atk;
        Dummy(x: -2);
        Battle.RunUntil(() => king.Atk == attack + 2, 10);

        Battle.Units(UnitType.Friendly)[^1].OnDamage(99, playAni: true);
        Battle.Run(2.5f);
        Assert.Equal(attack + 1, king.Atk);

        // Waiting for a live SummonMobs makes sure that the king is reused while a summoning is
        // under way, the moment when an old pup could be credited to the new reign.
        Battle.RunUntil(() => Battle.Live<SummonMobs>().Any());
        Reuse(king);
        Battle.Run(1);
        // The same king object starts over with its plain attack, although pups of its earlier
        // outing may still be about.
        Assert.Equal(attack, king.Atk);
    }
}
