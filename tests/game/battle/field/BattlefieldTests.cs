/*
 * Checks the rules of the battlefield through FightMain's own calls: where units enter, how a list
 * of units is spaced in time, which unit a search picks, and what an enemy at the gate costs. Each
 * test builds its own TestBattle, places units by hand and, where time matters, runs the battle
 * before it compares.
 */
namespace Ranvesh.Game.Tests;

public sealed class BattlefieldTests
{
    /// <summary>
    /// GetPoint also rewrites the route it is given. Meadow turns Route2 and Count into Route1,
    /// while MeadowFork keeps both. Its Count point is the middle of two routes: -1.3 and -0.4 give
    /// -0.85, and 0 and 2 give 1.
    /// </summary>
    [Theory]
    [InlineData("Meadow", Route.Route2, Route.Route1, -1.3f, 0)]
    [InlineData("Meadow", Route.Count, Route.Route1, -1.3f, 0)]
    [InlineData("MeadowFork", Route.Route2, Route.Route2, -0.4f, 2)]
    [InlineData("MeadowFork", Route.Count, Route.Count, -0.85f, 1)]
    public void SpawnPointsFollowTheStagesRoutes(string stage, Route asked, Route resolved, float y, float z)
    {
        using var battle = new TestBattle(new BattleSetup { Stage = stage });

        var point = battle.Fight.GetPoint(UnitType.Enemy, ref asked);

        Assert.Equal(resolved, asked);
        Assert.True(Vector3.Distance(new Vector3(4, y, z), point) < 0.001f, $"{point}");
        // The floor lies 0.25 below the spawn height: -1.3 gives -1.55 and -0.4 gives -0.65.
        // Meadow answers for Route2 with the floor of Route1.
        Assert.Equal(stage == "Meadow" ? -1.55f : -0.65f, battle.Fight.FloorHeight(Route.Route2), 0.001f);
    }

    /// <summary>
    /// A wait is the gap after its unit, so 1, 2, 5 sends three pigs at 0, 1 and 3. Two waits for
    /// three pigs are incomplete, and a gap of 0.4 is used throughout.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 2f, 5f }, new[] { 0f, 1f, 3f })]
    [InlineData(new[] { 1f, 2f }, new[] { 0f, 0.4f, 0.8f })]
    public void AListIsSentWithItsOwnSpacingOnlyIfThatIsComplete(float[] waits, float[] expected)
    {
        using var battle = new TestBattle();
        var (start, pig) = (Time.Now, TestBattle.Card("Pig"));
        List<float> times = [];

        battle.Fight.PluralUnit(
            [pig, pig, pig],
            UnitType.Friendly,
            Route.Route1,
            waits,
            _ => times.Add(Time.Now - start)
        );
        battle.Run(4);

        Assert.Equal(expected, times.Select(time => MathF.Round(time, 1)));
    }

    [Fact]
    public void SearchesKeepTheNewestOfEqualsAndStayWithinTheirBounds()
    {
        using var battle = new TestBattle(new BattleSetup { Stage = "MeadowFork" });
        var front = battle.Friend("Pig", x: 1);
        var newest = battle.Friend("Pig", x: -1);
        var giant = battle.Friend("Pig", x: 2, Route.Route2);
        giant.SetNewHpAtk(500, 0);
        // This pig is dead, and would win the searches for lowest Hp and for the front if the dead
        // were counted.
        battle.Friend("Pig", x: 3).OnDamage(99, true);
        UnitControl? Search(SearchCondition what, SearchHighAndLow best, Route route) =>
            battle.Fight.SearchCondition(what, best, UnitType.Friendly, route);

        Assert.Same(newest, Search(SearchCondition.Hp, SearchHighAndLow.High, Route.Route1));
        Assert.Same(newest, Search(SearchCondition.Hp, SearchHighAndLow.Low, Route.Count));
        Assert.Same(front, Search(SearchCondition.Distance, SearchHighAndLow.Low, Route.Route1));
        // The giant is alone on Route2, yet neither search finds it: 500 Hp is too high for a
        // lowest search, and 0 Atk too low for a highest one.
        Assert.Null(Search(SearchCondition.Hp, SearchHighAndLow.Low, Route.Route2));
        Assert.Null(Search(SearchCondition.Atk, SearchHighAndLow.High, Route.Route2));
        Assert.Same(
            giant,
            battle.Fight.SearchCondition(SearchCondition.Hp, SearchHighAndLow.High, front, UnitType.Friendly)
        );
        // Given a unit, the search wants one strictly better than it. The giant beats front on
        // high Hp, but on low Hp newest only ties, so the result is null.
        Assert.Null(battle.Fight.SearchCondition(SearchCondition.Hp, SearchHighAndLow.Low, front, UnitType.Friendly));
    }

    [Theory]
    [InlineData(AttachState.None, 19, false)]
    [InlineData(AttachState.Crystalball, 20, false)]
    [InlineData(AttachState.Noentry, 20, true)]
    public void AnEnemyAtTheGateCostsHpUnlessItIsWardedOff(AttachState ward, int hp, bool stays)
    {
        using var battle = new TestBattle();
        if (ward != AttachState.None)
            battle.Fight.AddAttachState(ward, 10);
        // The enemy starts just short of the gate and gets there within the run. Noentry keeps it
        // on the field, while Crystalball lets it vanish at no cost.
        battle.Enemy("DogD", x: -3.6f);

        battle.Run(3);

        Assert.Equal((hp, stays), (battle.Fight.FriendlyHp, battle.Units().Count == 1));
    }
}
