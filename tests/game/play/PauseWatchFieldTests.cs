/*
 * Sets up a battle with a stage, a dummy and a transform show, attaches PauseWatch, pauses through
 * the button and then makes one change by hand. The watch compares the field with how it stood
 * under the pause, so the change has to come after the tap and some time has to pass before its
 * failure is read.
 */
namespace Ranvesh.Game.Tests;

/// <summary>What of the field the watch sees change while the player's pause stands: the stage and a show too.</summary>
public sealed class PauseWatchFieldTests
{
    /// <summary>
    /// The second value is a part of the expected report; null means that the watch must stay
    /// silent.
    /// </summary>
    public static TheoryData<string, string?> Happenings =>
        new()
        {
            { "the stage's keep shifts", "Stage/MeadowFork/Keep moved" },
            { "a show's member shifts", "TransformSfx/Row/Slot1 moved" },
            { "an effect's end stuns", "changed: Enemy  then Enemy Stun" },
            { "the route switch is tapped", null },
            { "the sky drifts", null },
        };

    [Theory]
    [MemberData(nameof(Happenings))]
    public void AnythingOfTheBattleThatChangesDuringThePlayersPauseIsReported(string happening, string? report)
    {
        using var battle = new TestBattle(new BattleSetup { Stage = "MeadowFork" });
        var watch = PauseWatch.Start(battle);
        var dummy = battle.Dummy(2);
        TransformSfx.Set(["Tavik_Mix", "Tavik_CentralBomb_Mix"]);
        battle.Step();
        battle.Tap("Pause");
        // Lets the pause stand for a second, so that what follows is a change during it and not
        // part of its beginning.
        battle.Run(1);
        var field = battle.Fight.ScenesParent;
        // The drifting sky has no case of its own: nothing is touched, and what the scene does by
        // itself while time passes must go unreported.
        switch (happening)
        {
            case "the stage's keep shifts":
                field.Search("Keep")!.LocalPosition += Vector3.UnitX * 0.1f;
                break;
            case "a show's member shifts":
                field.Search("Slot1")!.LocalPosition += Vector3.UnitY * 0.1f;
                break;
            case "an effect's end stuns":
                var flash = battle.Fight.PlaySfx("Stun", dummy.Position)!;
                // The stun hangs on the effect's end, so Stop sets it off indirectly, as when an
                // effect runs out during the pause.
                flash.OnDetach = _ => dummy.AddSpecialState(SpecialState.StateType.Stun, 5);
                flash.Stop();
                break;
            case "the route switch is tapped":
                battle.Tap("RouteSwitch");
                break;
        }
        battle.Run(1);

        if (report is null)
            Assert.Null(watch.Failure);
        else
            Assert.Contains(report, watch.Failure);
    }
}
