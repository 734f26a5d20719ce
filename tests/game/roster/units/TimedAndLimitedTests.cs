/*
 * Checks units whose actions are set off by a played card, a timer or a count, and units that
 * change speed with their company. Cards go through Battle.Play, while the rest follows from
 * placing units and letting time pass. Positions are noted before a trigger and compared
 * afterwards to prove that a unit held its place or moved on. Limits are tested by offering more
 * triggers than the unit may use and then checking the total damage.
 */
using static Ranvesh.Game.Battle.SpecialState;

namespace Ranvesh.Game.Tests;

public sealed class TimedAndLimitedTests : UnitScenario
{
    [Fact]
    public void TheCatAnswersThreeEffectCardsAndThenWalksOn()
    {
        var (cat, rival) = (Spawn("Cat"), Dummy(x: 3.5f));
        Battle.Run(1.2f);
        var seat = cat.Position.X;
        // The cat must ignore this card: it keeps its seat and the rival stays unhurt, unlike
        // after the effect cards below.
        Battle.Play("Capybara");
        Battle.Run(2);
        Assert.Equal((seat, 0), (cat.Position.X, Wounds(rival)));

        // Four cards are played for three answers, so the last one proves the limit and the cat is
        // free to walk on.
        for (var i = 0; i < 4; i++)
        {
            Battle.Play("MouseItem");
            Battle.Run(1.6f);
        }

        Assert.Equal(3 * cat.Atk, Wounds(rival));
        Assert.True(cat.Position.X > seat);
    }

    [Theory]
    [InlineData("Owl", 15)]
    [InlineData("Seagull", 10)]
    public void ALookoutSpendsItsAttacksAndLosesItsSight(string name, int damage)
    {
        var (lookout, rival) = (Stand(name), Dummy(x: 0.6f));
        // A reach that has dropped to 1 is the sign that the lookout has spent its attacks.
        Battle.RunUntil(() => lookout.AttackDis == 1, 15);
        Battle.Run(3);

        rival.SetNewSpd(1);
        Battle.Run(5);

        Assert.Equal(damage, Wounds(rival));
    }

    /// <summary>
    /// Each friend ahead adds 0.2, so two give 1.4. Six would give 2.2, but the rate stops at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1.4f)]
    [InlineData(6, 2)]
    public void TheWhaleRiderSpeedsUpForFriendsAhead(int friends, float rate)
    {
        var rider = Spawn("PenguinMix", x: -2);
        // This pig stands behind the rider and must not count, or the row without friends would
        // give more than 1.
        Stand("Pig", x: -3);
        for (var i = 0; i < friends; i++)
            Stand("Pig", x: 2);

        Battle.Run(1.1f);

        Assert.Equal(rate, rider.Spd / rider.OriSpd, 0.001f);
    }

    [Fact]
    public void TheSealSpeedsUpAFriend()
    {
        var friend = Stand("Pig", x: 0.5f);
        Stand("Seal", x: 0);

        Battle.RunUntil(() => friend.HaveSpecialState(StateType.Speed), 2);
    }

    [Fact]
    public void TheSquirrelPlantsBramblesAndKeepsItsTimerForTheNextOuting()
    {
        var squirrel = Stand("Squirrel");
        Battle.Run(1);
        Reuse(squirrel).SetNewSpd(0);
        // The second outing attacks within 0.7 only because the second spent in the first outing
        // still counts.
        Battle.RunUntil(() => squirrel.IsAttack, 0.7f);

        Battle.RunUntil(() => Battle.Live<SpecialObject>().Any());
        var rival = Dummy(Battle.Live<SpecialObject>().First().Transform.Position.X);
        // With the squirrel gone before the rival is judged, the 3 wounds can come only from what
        // it planted.
        squirrel.OnHide();
        Battle.Run(6);

        Assert.Equal(3, Wounds(rival));
    }

    [Fact]
    public void TheKiwiLeapsAtAnEffectCardAndLandsOnItsRival()
    {
        var (kiwi, rival) = (Stand("Kiwi", x: 0), Dummy(x: 1.7f));
        Battle.Run(0.2f);

        Battle.Play("MouseItem");
        Battle.RunUntil(() => !kiwi.IsGround, 1);
        Battle.RunUntil(() => Wounds(rival) > 0, 1);

        Assert.False(kiwi.ForceMove);
    }

    [Fact]
    public void TheGunnerMonkeyRunsToItsPostAndShootsForOneToThree()
    {
        var (monkey, rival) = (Spawn("MonkeyD_2", x: -1), Dummy(x: 1.5f));
        Battle.Run(1.35f);
        Assert.Equal(0, Wounds(rival));
        var post = monkey.Position.X;
        SortedSet<int> hits = [];

        // The damage varies from shot to shot, so 25 wounds are sampled to see 1, 2 and 3 all turn
        // up and nothing else.
        for (var i = 0; i < 25; i++)
        {
            var before = rival.Hp;
            Battle.RunUntil(() => rival.Hp < before);
            hits.Add(before - rival.Hp);
        }
        // Without a rival the monkey might be tempted to advance, so its post is compared after 3
        // more seconds alone.
        rival.OnHide();
        Battle.Run(3);

        Assert.Equal([1, 2, 3], hits);
        Assert.Equal(post, monkey.Position.X);
    }
}
