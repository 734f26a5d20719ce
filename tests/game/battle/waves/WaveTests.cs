/*
 * Checks when enemy waves come, how many enemies may stand at once and which group is drawn. The
 * first two tests run a whole battle with a single group and count the units on the field. The
 * last one skips the clock: it fills a battle with given units, initialises a draw on it and
 * compares the shares of many draws with the expected weights.
 */
namespace Ranvesh.Game.Tests;

public sealed class WaveTests
{
    /// <summary>
    /// The wait of 10 seconds becomes 13, 10 or 8 with rising difficulty. An event limit of 5
    /// becomes 2, 5 or 7, while a limit of 2 on Simple becomes 3.
    /// </summary>
    [Theory]
    [InlineData(DifficultyLevel.Simple, 2, 3, 13)]
    [InlineData(DifficultyLevel.Simple, 5, 2, 13)]
    [InlineData(DifficultyLevel.General, 5, 5, 10)]
    [InlineData(DifficultyLevel.Difficult, 5, 7, 8)]
    public void DifficultySetsTheLimitAndThePace(DifficultyLevel level, int eventLimit, int limit, float seconds)
    {
        using var battle = new TestBattle(
            new BattleSetup
            {
                Waves =
                [
                    ["AntD"],
                ],
                WaveWait = 10,
                EnemyLimit = eventLimit,
                Difficulty = level,
            }
        );
        var start = Time.Now;

        // The group holds one ant, so a count of two marks the second arrival, one full wait after
        // the start.
        battle.RunUntil(() => battle.Units().Count == 2);

        Assert.Equal(limit, battle.Fight.EnemyUpperLimit);
        Assert.Equal(seconds, Time.Now - start, 0.1f);
    }

    [Fact]
    public void WavesWaitWhileTheFieldIsCrowded()
    {
        using var battle = new TestBattle(
            new BattleSetup
            {
                Waves =
                [
                    ["AntD"],
                ],
                WaveWait = 1,
                EnemyLimit = 2,
            }
        );
        battle.Run(6);
        // Six seconds have room for several waves at a wait of one second, yet the field stays at
        // its limit of two.
        Assert.Equal(2, battle.Units().Count);

        battle.Units()[0].OnHide();

        // Hiding one unit makes room, and the next must come within one wait and a small margin.
        battle.RunUntil(() => battle.Units().Count == 2, 1.1f);
    }

    // The groups are a tank, a shooter and a sprinter; the numbers are the weights of those careers.
    [Theory]
    [InlineData("", "", 5, 5, 25)]
    [InlineData("Dog Dog", "", 80, 5, 5)]
    [InlineData("Dog Dog Pig", "BoarD", 50, 25, 5)]
    [InlineData("Alpaca", "BoarD", 5, 5, 55)]
    public void TheDrawLeansToWhatBeatsThePlayer(string friends, string enemies, int tank, int shooter, int sprinter)
    {
        // With 3000 draws the standard deviation of a share is at most about 0.009, so the
        // tolerance of 0.03 is more than three of them.
        const int Draws = 3000;
        var setup = new BattleSetup
        {
            Waves =
            [
                ["BoarD"],
                ["WaspD"],
                ["DogD"],
            ],
        };
        using var battle = new TestBattle();
        foreach (var name in friends.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            battle.Friend(name);
        foreach (var name in enemies.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            battle.Enemy(name);
        var groups = setup.MakeEvent().GetEnemyGroup;
        var draw = new FightMain.EnemyDraw();
        draw.Init(battle.Fight, groups);

        // ToList fixes the draws; without it each count below would draw afresh.
        var drawn = Enumerable
            .Range(0, Draws)
            .Select(_ => draw.GetEnemyGroup(FightMain.DrawnGroup, Route.Route1))
            .ToList();

        const int ForBeingEnemies = 5;
        // With an empty field the weights are 10, 10 and 30, so the expected shares are 0.2, 0.2
        // and 0.6.
        int[] weights = [tank + ForBeingEnemies, shooter + ForBeingEnemies, sprinter + ForBeingEnemies];
        foreach (var (group, weight) in groups.Zip(weights))
            Assert.Equal((float)weight / weights.Sum(), (float)drawn.Count(each => each == group) / Draws, 0.03f);
    }
}
