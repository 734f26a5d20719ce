/*
 * Checks that work a battle has scheduled stands still during a pause and resumes after it. Each
 * entry of a table starts one such piece of work and returns a probe, a function that reads the
 * state about to change. One theory runs them all: it reads the probe, pauses, expects the same
 * reading after three seconds, and then waits for it to change. The remaining tests cover a stage
 * machine, the sky and a battle given up during a pause.
 */
namespace Ranvesh.Game.Tests;

/// <summary>What a battle has put off waits while it is paused, and comes when it goes on.</summary>
public sealed class PausedBattleTests
{
    /// <summary>An effect with nothing to wait for once its time is up, so that only its clock holds its end.</summary>
    private static readonly BattleSetup Setup = new()
    {
        Yaml = """
            Sfx/TestFlash:
              GameSFX: { cantStopNotImmediate: true }
              children:
                Prop: { ClipPlayer: { clip: { length: 1, tracks: { .y: { 0: 0, 1: 1 } } } } }
            """,
    };

    /// <summary>Each case starts something that would soon change what its probe reads.</summary>
    public static TheoryData<string> Cases => [.. Starts.Keys];

    /// <summary>
    /// Keyed by a plain description that doubles as the name of the test case, so a new case needs
    /// just another entry. The probe returns object, and several return tuples, which compare by
    /// value even when boxed.
    /// </summary>
    private static readonly Dictionary<string, Func<TestBattle, Func<object>>> Starts = new()
    {
        ["a dead unit is hidden"] = battle =>
        {
            var dummy = battle.Dummy(0);
            dummy.OnDamage(999, true);
            return () => dummy.SceneObject.IsActive;
        },
        ["a broken field object crumbles and is hidden"] = battle =>
        {
            var stone = (DestroyObject)
                SpecialObject.Spawn("Stone", Vector3.Zero, DamageContent.Of(0, UnitType.Enemy, Route.Route1))!;
            stone.OnDamage(999, true);
            // Fetched once, so that the probe goes on reading the same animator while the stone
            // crumbles.
            var crumbling = stone.GetAnimator!;
            return () => (stone.SceneObject.IsActive, crumbling.Progress());
        },
        ["the fog drops its clouds"] = battle =>
        {
            battle.Play("Fog");
            return () => Scene.FindAll<DamageBall>().Count();
        },
        ["a group of units is sent"] = battle =>
        {
            battle.Fight.PluralUnit([Card("Pig"), Card("Pig")], UnitType.Friendly, Route.Route1);
            return () => battle.Units(UnitType.Friendly).Count;
        },
        ["a knocked unit flies"] = battle =>
        {
            var dummy = battle.Dummy(0);
            dummy.Knock(new Vector3(300, 300, 0));
            return () => dummy.Position;
        },
        ["a lobbed snowball tumbles"] = battle =>
        {
            var ball = DamageBall.Spawn(
                "Snowball",
                new Vector3(-2, 0, 0),
                DamageContent.Of(1, UnitType.Friendly, Route.Route1)
            )!;
            // The probe reads the body relative to its ball, so the ball's flight alone would not
            // count as a change.
            var body = ball.Transform.Search("Body")!;
            battle.Step();
            return () => (body.LocalPosition, body.LocalRotation);
        },
        ["the stage's mill turns"] = battle =>
        {
            var sails = Scenery("Mill");
            return () => sails.Position;
        },
        ["the stage's fortress flies its flag"] = battle =>
        {
            var flag = Scenery("Keep/Look");
            return () => flag.Position;
        },
        ["an effect's sparks fade, and then it ends"] = battle =>
        {
            // The callback sets a local variable that the probe shares, so the probe notices the
            // end as well as the fading sparks.
            var (effect, ended) = (battle.Fight.PlaySfx("Eagle_Sacrifice", Vector3.Zero)!, false);
            effect.OnDetach = _ => ended = true;
            battle.Step();
            return () => (ended, effect.GetParticles().Sum(sparks => sparks.Count));
        },
        ["an effect's clip plays, and then it ends"] = battle =>
        {
            // Plays the effect defined in Setup, whose prop rises by one unit over one second.
            var (effect, ended) = (battle.Fight.PlaySfx("TestFlash", Vector3.Zero)!, false);
            effect.OnDetach = _ => ended = true;
            var prop = effect.SceneObject.GetInChildren<ClipPlayer>()!.Transform;
            battle.Step();
            return () => (ended, prop.LocalPosition);
        },
        ["the eagle's sacrifice dies"] = battle =>
        {
            var friend = battle.Dummy(-1, UnitType.Friendly);
            battle.Friend("Eagle", x: 0).Special();
            return () => friend.Hp;
        },
        ["the squid swaps places"] = battle =>
        {
            // The squid is kept from walking, and the wait ends as soon as its rival starts to
            // fade, so the swap itself is still to come when the battle is paused.
            battle.Friend("Squid", x: 0).SetNewSpd(0);
            var rival = battle.Dummy(1.5f);
            battle.RunUntil(() => rival.IsFade, 5);
            return () => rival.Position;
        },
        ["the toad's hypnosis takes"] = battle =>
        {
            var rival = battle.Dummy(-0.5f, UnitType.Friendly);
            battle.Enemy("BossToad", x: 0).Attack1(default);
            return () => rival.HaveSpecialState(SpecialState.StateType.ChangeTeam);
        },
        ["the soldier's blow lands"] = battle =>
        {
            var target = battle.Dummy(0);
            var soldier = DataManager.GetFightObject<Soldier>("Soldier")!;
            // Placed next to its target, so that no walk has to come before the attack.
            soldier.Transform.Position = target.Position + new Vector3(-0.2f, 0.5f, 0);
            soldier.Set(DamageContent.Of(2, UnitType.Friendly, Route.Route1), "Soldier", target.Transform);
            // Its first step sees the target in reach and starts the attack.
            battle.Step();
            return () => target.Hp;
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void NothingPutOffComesWhileTheBattleIsPaused(string what)
    {
        using var battle = new TestBattle(Setup);
        var probe = Starts[what](battle);
        // Has to be read before the pause, as the state that must hold still.
        var before = probe();

        battle.Fight.Pause(true);
        battle.Run(3);
        Assert.Equal(before, probe());

        battle.Fight.Pause(false);
        // The wait is itself the check: the change has to come within three seconds, the same span
        // in which the pause held it back.
        battle.RunUntil(() => !Equals(before, probe()), 3);
    }

    [Fact]
    public void AStageMachineTakesNoTurnWhileTheBattleIsPaused()
    {
        // The copy made by "with" differs from Setup in its stage alone.
        using var battle = new TestBattle(Setup with { Stage = "ShoreWreck" });
        var cannon = Scene.Find<ScenesControl>()!.Transform.Search("Gunner/Cannon")!.SceneObject.Require<Animator>();
        var idle = cannon.CurrentState().Name;

        // Set before the pause, so that the change of state is already due when everything stops.
        cannon.SetTrigger("Startup");
        battle.Fight.Pause(true);
        battle.Run(3);
        Assert.Equal(idle, cannon.CurrentState().Name);

        battle.Fight.Pause(false);
        battle.RunUntil(() => cannon.CurrentState().Name != idle, 1);
    }

    /// <summary>The clouds and birds are the sky's, which no pause holds; nor does the battle step them a second time.</summary>
    [Theory]
    [InlineData("Clouds/A")]
    [InlineData("Swallows")]
    public void TheSkyDriftsOnAtItsOwnPaceWhetherTheBattleIsPausedOrNot(string path)
    {
        using var battle = new TestBattle();
        var sky = Scenery(path);
        foreach (var paused in (bool[])[true, false])
        {
            battle.Fight.Pause(paused);
            var before = sky.Position;
            // Stepped by the battle as well as by the scene, the clip would advance about 0.4 in
            // this time, far outside the tolerance.
            battle.Run(0.2f);
            Assert.Equal(0.2f, sky.Position - before, 0.02f);
        }
    }

    [Fact]
    public void ABattleGivenUpWhilePausedStillClearsItsField()
    {
        using var battle = new TestBattle();
        var dummy = battle.Dummy(0);
        dummy.OnDamage(999, true);
        battle.Fight.Pause(true);
        battle.Fight.SetLose();

        // The pause is not lifted before this, so giving up has to be enough to let the dead unit
        // be hidden.
        battle.RunUntil(() => !dummy.SceneObject.IsActive, 3);
    }

    private static BaseCard Card(string name) => TestGame.Card(name);

    /// <summary>
    /// A wrong path ends in an exception here, so a case cannot pass by watching nothing.
    /// </summary>
    private static ClipPlayer Scenery(string path) =>
        Scene.Find<ScenesControl>()!.Transform.Search(path)!.SceneObject.Require<ClipPlayer>();
}
