/*
 * Runs battles and looks at what the stage shows: whether both fortresses fit the window, how a
 * fortress's look follows its damage, and how a boss takes the place of the enemy fortress. The
 * boss tests share the BossBattle setup, whose boss is the nested Scarecrow, brought in through
 * the setup's Yaml and Classes. AssertLook reads a fortress's children by position, so it depends
 * on their order in the stage.
 */
namespace Ranvesh.Game.Tests;

public sealed class StageTests
{
    private static readonly BattleSetup BossBattle = new()
    {
        Boss = "Scarecrow",
        EnemyHp = 2,
        Waves =
        [
            ["AntD"],
            ["BoarD"],
        ],
        Yaml = "Boss/Scarecrow: { inherits: Fortress/Enemy, Scarecrow: {} }",
        Classes = typeof(Scarecrow).Assembly,
    };

    /// <summary>
    /// Each fortress marks the outer edge of its front tower, which must be seen whole; what stands behind it may run
    /// off the edge. Checked on every stage, at 4:3, 16:10, 16:9 and 21:9.
    /// </summary>
    [Fact]
    public void Both_fortresses_stand_whole_in_view_on_every_stage_at_every_window_shape()
    {
        const string Folder = "Scenes/";
        var stages = ShippedContent
            .Library.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
            .Select(path => path[Folder.Length..])
            .ToList();
        Vector2[] shapes = [.. Layouts.WindowShapes, new(1280, 800)];
        List<string> cut = [];
        foreach (var stage in stages)
        {
            using var battle = new TestBattle(new() { Stage = stage });
            foreach (var shape in shapes)
            {
                battle.Runtime.ScreenSize = shape;
                // The step lies between the new window size and the projection, so that the camera
                // is read for this shape and not for the one before.
                battle.Step();
                foreach (var fortress in new[] { "Keep", "Works" })
                {
                    var edge = Scene.Find<ScenesControl>()!.Transform.Find($"{fortress}/Look/Outer")!.Position;
                    var x = WorldCamera.Main!.WorldToScreen(edge).X;
                    // An edge exactly on the border still passes. Cuts are gathered instead of
                    // asserted here, so that one run names each stage, fortress and shape that
                    // fails.
                    if (x < 0 || x > shape.X)
                        cut.Add($"{stage} {fortress} at {shape.X}x{shape.Y}");
                }
            }
        }

        // Guards against an empty sweep: if the folder prefix matched nothing, no stage would be
        // tried and the list of cuts would be empty as well.
        Assert.True(stages.Count > 30);
        Assert.True(cut.Count == 0, string.Join(", ", cut));
    }

    [Theory]
    [InlineData(UnitType.Enemy, "Keep")]
    [InlineData(UnitType.Friendly, "Works")]
    public void AFortressShowsItsDamageAndIsWholeInTheNextBattle(UnitType attacker, string fortress)
    {
        using var battle = new TestBattle();
        // The damage adds up: 9 points leave state 0, the tenth brings state 1, and 20 in all
        // bring state 2.
        foreach (var (damage, state) in new[] { (9, 0), (1, 1), (10, 2) })
        {
            battle.Fight.FortressDamage(attacker, damage, direct: false);
            AssertLook(fortress, state);
        }

        battle.Fight.OnHide(reStart: true);
        battle.Fight.Init(new BattleSetup().MakeEvent(), Main.Instance, null, null);

        AssertLook(fortress, 0);
    }

    [Fact]
    public void ABossWaitsActsAndDiesWithTheFortressHp()
    {
        using var battle = new TestBattle(BossBattle);
        var boss = Assert.IsType<Scarecrow>(Scene.Find<Boss>());
        Assert.Null(Scene.Find("Works"));

        battle.Run(3);
        // The first request was declined with a wait of 1 second, and the second began a motion
        // that is still going on, which holds back a third.
        Assert.Equal((2, 0), (boss.TimesAsked, battle.Units().Count));
        // Here the test ends the motion. Index 7 lies beyond the two waves, and BoarD, the second
        // of them, is expected.
        boss.EnemyStartAndWaitTime(groupIndex: 7, Route.Route1);
        Assert.Equal(["BoarD"], battle.Names(UnitType.Enemy));
        battle.Units()[0].OnHide();
        // The third request falls between 0.9 and 1.1 seconds after WaveWait, which fits the wave
        // wait plus the 1 second that Action hands out.
        battle.Run(BossBattle.WaveWait + 0.9f);
        Assert.Equal(2, boss.TimesAsked);
        battle.Run(0.2f);
        Assert.Equal(3, boss.TimesAsked);

        // The boss battle has 2 enemy HP and one Corgi takes one, as the next test shows, so two
        // are sent.
        battle.Friend("Corgi", x: 3);
        battle.Friend("Corgi", x: 2.5f);
        battle.RunUntil(() => battle.Wins == 1);
        using var restarted = battle.Restart();
        Assert.True(DataManager.GetSave<AchievementSave>().Contains(boss.AchievementID));
    }

    [Fact]
    public void AfterABossTheStageHasItsOwnFortressBack()
    {
        using var battle = new TestBattle(BossBattle);
        battle.Fight.OnHide(reStart: true);

        battle.Begin(new BattleSetup { EnemyHp = 2 });
        AssertLook("Works", 0);
        battle.Friend("Corgi", x: 3);
        battle.RunUntil(() => battle.Fight.EnemyHp == 1);

        Assert.Null(Scene.Find<Boss>());
        AssertLook("Works", 1);
    }

    private static void AssertLook(string fortress, int state)
    {
        // A missing fortress gives null and fails the assertion below with a clear cause.
        var parts = Scene.Find(fortress)?.Transform.Children.Select(child => child.SceneObject).ToList();
        Assert.NotNull(parts);
        Assert.Same(Resources.Require<Drawing>($"stages/{fortress}{state}"), parts[0].Require<Sprite>().Drawing);
        // Child 0 carries the drawing, and the children after it are one part for each state:
        // state 2 wants parts[3] active and no other.
        Assert.Equal([parts[1 + state]], parts.Skip(1).Where(part => part.IsActive));
    }

    /// <summary>Declines once, and from then on starts a motion that only the test ends.</summary>
    public sealed class Scarecrow : Boss
    {
        public int TimesAsked { get; private set; }

        public override string AchievementID => "Achievement_01";

        protected override bool Action(out float waitTime, out bool inMotion)
        {
            (waitTime, inMotion) = (1, true);
            // The request is counted before it is judged: 1 > 1 declines, 2 > 1 accepts.
            return ++TimesAsked > 1;
        }
    }
}
