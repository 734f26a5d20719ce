namespace Ranvesh.Game.Tests;

/// <summary>What a battle has put off waits while it is paused, and comes when it goes on.</summary>
public sealed class PausedBattleTests
{
    /// <summary>Each case starts something that would soon change what its probe reads.</summary>
    public static TheoryData<string> Cases => [.. Starts.Keys];

    private static readonly Dictionary<string, Func<TestBattle, Func<object>>> Starts = new()
    {
        ["a dead unit is hidden"] = battle =>
        {
            var dummy = battle.Dummy(0);
            dummy.OnDamage(999, true);
            return () => dummy.SceneObject.IsActive;
        },
        ["a broken field object is hidden"] = battle =>
        {
            var stone = (DestroyObject)
                SpecialObject.Spawn("Stone", Vector3.Zero, DamageContent.Of(0, UnitType.Enemy, Route.Route1))!;
            stone.OnDamage(999, true);
            return () => stone.SceneObject.IsActive;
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
        ["the soldier's blow lands"] = battle =>
        {
            var target = battle.Dummy(0);
            var soldier = DataManager.GetFightObject<Soldier>("Soldier")!;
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
        using var battle = new TestBattle();
        var probe = Starts[what](battle);
        var before = probe();

        battle.Fight.Pause(true);
        battle.Run(3);
        Assert.Equal(before, probe());

        battle.Fight.Pause(false);
        battle.RunUntil(() => !Equals(before, probe()), 3);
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

        battle.RunUntil(() => !dummy.SceneObject.IsActive, 3);
    }

    private static BaseCard Card(string name) => TestGame.Card(name);

    private static ClipPlayer Scenery(string path) =>
        Scene.Find<ScenesControl>()!.Transform.Search(path)!.SceneObject.Require<ClipPlayer>();
}
