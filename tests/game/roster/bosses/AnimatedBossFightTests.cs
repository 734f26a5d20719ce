/*
 * Plays whole battles against the animated bosses and lets them choose their own moves. The
 * animator is the witness throughout: the name of its current state tells which move is on, and
 * any state other than idling or walking counts as a move. The field is refilled and cleared by
 * hand on each check, so that the boss meets the numbers the round calls for. The other tests
 * cover the boss's defeat with its achievements, and a pause in the middle of a move.
 */
namespace Ranvesh.Game.Tests;

public sealed class AnimatedBossFightTests : BossScenario
{
    /// <summary>
    /// Ends the search if some move never comes up; the comparison after the loop then shows which
    /// ones did.
    /// </summary>
    private const int MostRounds = 80;

    /// <summary>
    /// A move counts only once a later one has begun, which shows that the boss did not get stuck
    /// after it. The set is sorted, so the order of choosing doesn't matter, but the expected names
    /// must be listed in that order.
    /// </summary>
    [Theory]
    [InlineData("BossLion", "Attack1 Attack2 Attack3 Attack4 Attack5")]
    [InlineData("BossWhale", "Attack1 Attack2 Attack3 Attack4")]
    [InlineData("BossBlobfish", "Attack1 Attack2 Attack3 Attack4")]
    [InlineData("Boss_Rabbit_1", "Attack1 Attack2 Attack3 Attack4")]
    [InlineData("Boss_Rabbit_2", "Attack1 Attack2 Attack3 Attack4 Switch")]
    public void ItChoosesEveryMoveAndCarriesOnAfterEach(string boss, string moves)
    {
        using var battle = new TestBattle(new BattleSetup { Event = boss });
        battle.Fight.EnemyHp = 1;
        SortedSet<string> carriedOnAfter = [];
        var move = NextMove(battle, round: 0);
        for (var round = 1; round < MostRounds && string.Join(' ', carriedOnAfter) != moves; round++)
        {
            var next = NextMove(battle, round);
            carriedOnAfter.Add(move);
            move = next;
        }
        Assert.Equal(moves, string.Join(' ', carriedOnAfter));
    }

    [Theory]
    [InlineData("BossLion", DifficultyLevel.Difficult, "01")]
    [InlineData("BossWhale", DifficultyLevel.General, "02")]
    [InlineData("BossBlobfish", DifficultyLevel.General, "21")]
    [InlineData("Boss_Rabbit_1", DifficultyLevel.General, "23")]
    [InlineData("Boss_Rabbit_1", DifficultyLevel.Difficult, "17 23")]
    [InlineData("Boss_Rabbit_2", DifficultyLevel.General, "24")]
    [InlineData("Boss_Rabbit_2", DifficultyLevel.Difficult, "17 24")]
    public void AnAnimalWalkingInBeatsItAndCountsItsAchievements(string boss, DifficultyLevel level, string counted)
    {
        using var battle = new TestBattle(new BattleSetup { Event = boss, Difficulty = level });
        // With one point left, the animal's first blow is enough.
        battle.Fight.EnemyHp = 1;
        battle.Friend("Corgi", 3.8f);
        battle.RunUntil(() =>
        {
            // Clears the boss's helpers on each check, so that nothing holds the Corgi up.
            battle.Fight.UCForLoop(enemy => enemy.OnHide(), UnitType.Enemy);
            return battle.Wins == 1;
        });
        battle.RunUntil(() => Moves.CurrentState().Name == "Die" && Moves.Progress() >= 1);

        var save = DataManager.GetSave<AchievementSave>();
        // Looks for the numbers of all the rows, not just the expected ones, so an achievement
        // counted for the wrong boss or level fails too.
        var found = "01 02 17 21 23 24".Split(' ').Where(number => save.Contains($"Achievement_{number}"));
        Assert.Equal(counted, string.Join(' ', found));

        battle.Fight.OnHide();
        battle.Run(6);
        Assert.Empty(battle.Leftovers());
        Assert.Null(Scene.Find<BossRabbit>());
    }

    [Fact]
    public void APauseFreezesAMoveHalfway()
    {
        using var battle = new TestBattle(new BattleSetup { Event = "BossLion" });
        battle.Run(0.3f);
        battle.Fight.Pause(true);
        battle.Run(3);
        // Three paused seconds bring nobody, yet one second after the pause units are there: the
        // move waited and then went on.
        Assert.Empty(battle.Units());
        battle.Fight.Pause(false);
        battle.Run(1);
        Assert.NotEmpty(battle.Units());
    }

    private static bool IsInMove => Moves.CurrentState().Name is not ("Idle" or "MoveL" or "MoveR");

    /// <summary>Holds the field as the round wants it until the boss starts a move, and lets that move end.</summary>
    private static string NextMove(TestBattle battle, int round)
    {
        // Even rounds give one friend against four enemies, odd rounds three against one, so the
        // boss sees both a lead and a shortage.
        var (friends, enemies) = round % 2 == 0 ? (1, 4) : (3, 1);
        battle.RunUntil(
            () =>
            {
                battle.Fight.FriendlyHp = battle.Fight.FriendlyMaxHp;
                ClearField(battle);
                var machine = Scene.Find<BossRabbit>()?.Transform.Position;
                // The rabbit's machine can change route, so the animals are put on the one its
                // depth shows. Without a machine the comparison with null is false, which gives
                // Route1.
                var route = machine?.Z > 1 ? Route.Route2 : Route.Route1;
                for (var i = 0; i < friends; i++)
                    battle.Dummy(machine?.X ?? 3, UnitType.Friendly, route: route);
                for (var i = 0; i < enemies; i++)
                    battle.Dummy(3.8f);
                return IsInMove;
            },
            60
        );
        // Read before the wait below, after which the animator no longer shows the move.
        var move = Moves.CurrentState().Name;
        battle.RunUntil(() => !IsInMove);
        return move;
    }
}
