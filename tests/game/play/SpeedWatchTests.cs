/*
 * Puts a Dog on the field with the watch already started, brings about one happening from the
 * table and runs three seconds on. Pauses, shows and reused units must leave the watch without a
 * failure; a clock left at half speed must be reported in the given words.
 */
namespace Ranvesh.Game.Tests;

/// <summary>The autoplayer's watch on the pace of each unit's clock, shown each fault by hand on a quiet field.</summary>
public sealed class SpeedWatchTests
{
    public static TheoryData<string, string?> Happenings =>
        new()
        {
            { "nothing", null },
            { "held still", null },
            { "entered during a pause", null },
            { "a show", null },
            { "from the pool during a show", null },
            { "a clock let go", "has run at 0.5 of the game's full speed for 1 s" },
        };

    [Theory]
    [MemberData(nameof(Happenings))]
    public void AUnitOffThePaceOfTheGameIsReported(string happening, string? report)
    {
        using var battle = new TestBattle();
        var watch = SpeedWatch.Start();
        var dog = battle.Friend("Dog", x: -2);
        dog.SetNewSpd(0);
        switch (happening)
        {
            case "held still":
                dog.AddSpecialState(SpecialState.StateType.Pause, 3);
                break;
            case "entered during a pause":
                // The pause comes first, so the second dog enters a battle already at a
                // standstill, and nothing here ends it.
                battle.Fight.Pause(true);
                battle.Friend("Dog", x: -1);
                break;
            case "a show":
                battle.Fight.UnitTavikFx();
                break;
            case "from the pool during a show":
                // Once its kind's pool has handed out every copy, the next dog is one that has lived before.
                for (var fallen = 0; fallen <= DataManager.PoolSize; fallen++)
                    battle.Friend("Dog").OnHide();
                battle.Fight.UnitTavikFx();
                battle.Friend("Dog", x: -1).SetNewSpd(0);
                break;
            case "a clock let go":
                // The order matters. The dog's timer takes the half speed, is then removed from
                // the manager, and so misses the return to full speed. It stays at 0.5 while the
                // rest of the game runs at 1.
                TimerManager.Instance.ChangeAllSpeed(0.5f, order: 0);
                TimerManager.Instance.Remove(dog.SceneObject.Require<TimerComponent>());
                battle.Step();
                TimerManager.Instance.ChangeAllSpeed(1, order: 0);
                break;
        }
        // Long enough to pass the 1 s named in the report.
        battle.Run(3);

        if (report is null)
            Assert.Null(watch.Failure);
        else
            Assert.Contains(report, watch.Failure);
    }
}
