namespace Ranvesh.Game.Tests;

public sealed class TeachingTests : IDisposable
{
    private readonly TestBattle battle = new();

    public TeachingTests()
    {
        battle.Fight.OnHide(reStart: true);
        var field = new BattleSetup { EnemyHp = 3 }.MakeEvent();
        battle.Main.VirtualFightStart(VirtualMain.Teaching.Teaching_1, field, null, null);
        battle.PassOpening();
    }

    public void Dispose() => battle.Dispose();

    [Fact]
    public void TheFirstLessonGoesOnThroughStaleBubblesEarlyKillsAndOverkill()
    {
        TapThrough(1, 4);
        battle.RunUntil(() => Says(5));
        KillEnemies();
        battle.Step(2);
        Assert.False(Says(5));

        TapThrough(6, 8);
        for (var i = 0; i < 3; i++)
            battle.Friend("Pig");
        battle.RunUntil(() => Says(10));
        battle.RunUntil(() =>
        {
            KillEnemies();
            return Says(12);
        });

        TapThrough(12, 12);
        battle.Fight.FortressDamage(UnitType.Friendly, 5, direct: false);
        battle.RunUntil(() => Says(14), 1);
    }

    [Fact]
    public void APauseHoldsBackTheLineThatWaitsForTheEnemiesToArrive()
    {
        TapThrough(1, 4);
        battle.RunUntil(() => battle.Units(UnitType.Enemy).Count > 0);
        battle.Fight.Pause(true);
        battle.Run(2);
        Assert.False(Says(5));

        battle.Fight.Pause(false);
        battle.RunUntil(() => Says(5), 2);
    }

    [Fact]
    public void NeitherFortressCanFallAndAnEnemyThatGetsInComesAgain()
    {
        battle.Fight.FortressDamage(UnitType.Friendly, 1, direct: false);
        battle.Fight.FortressDamage(UnitType.Enemy, 19, direct: false);
        var intruder = battle.Enemy("DogD", x: -3.8f);

        battle.RunUntil(() => !intruder.SceneObject.IsActive);

        Assert.Equal((20, 3), (battle.Fight.FriendlyHp, battle.Fight.EnemyHp));
        Assert.Equal(["DogD"], battle.Names());
    }

    [Fact]
    public void ThePauseHidesTheBubblesOnlyWhileTheLessonLasts()
    {
        battle.Fight.Pause(true);
        Assert.False(battle.IsShowing<UIMessageWindow>());
        battle.Fight.Pause(false);
        Assert.True(battle.IsShowing<UIMessageWindow>());

        battle.Fight.OnHide(reStart: true);
        battle.Begin(new BattleSetup());
        battle.Fight.Pause(false);

        Assert.False(battle.IsShowing<UIMessageWindow>());
    }

    [Fact]
    public void NoRemarkCrowdsALineOfTheScriptInAnyWindow()
    {
        const float Room = 24;
        List<string> crowded = [];
        foreach (var shape in Layouts.WindowShapes)
        {
            battle.Runtime.ScreenSize = shape;
            foreach (var line in ScriptLines())
            {
                foreach (var remark in (string[])["Teaching_Special_1", "Teaching_Special_2"])
                {
                    UIMessageWindow.ClearMessage();
                    Bubble(FightMain.Teaching.ScriptPosition, $"Teaching_{line}");
                    Bubble(FightMain.Teaching.RemarkPosition, remark);
                    battle.Run(0.25f);
                    var room = Drawn($"Teaching_{line}").Min(part => Drawn(remark).Min(other => Between(part, other)));
                    if (room < Room)
                        crowded.Add($"line {line} and {remark} in a window of {shape}: {room:0}");
                }
            }
        }
        Assert.True(crowded.Count == 0, string.Join('\n', crowded));

        static void Bubble(Vector3 at, string key) =>
            UIMessageWindow.SetMessage(at, "Dog_1", Localisation.Get(key), 30, null, useBlock: false);

        // What is drawn of a bubble: its outline, and the mascot beside it.
        static Rect[] Drawn(string key)
        {
            var bubble = Scene.FindAll<UIMessage_Item>().Single(bubble => bubble.Text == Localisation.Get(key));
            return [.. ((string[])["Background/Bubble", "Background/Speaker"]).Select(Part)];

            Rect Part(string path) => bubble.Transform.Find(path)!.SceneObject.Require<Widget>().WorldRect;
        }

        // The clear space between two rectangles, negative where they overlap.
        static float Between(Rect a, Rect b) =>
            MathF.Max(MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X), MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y));
    }

    /// <summary>The numbers of the script's lines: the texts numbered as they are that stand beside its first.</summary>
    private static int[] ScriptLines()
    {
        const string Line = "Teaching_";
        var numbered = Runtime
            .Current.Content.Entries.Where(entry => entry.Key.Text == "texts")
            .SelectMany(entry => entry.Value.AsMap().Entries)
            .Where(text => text.Key.Text.StartsWith(Line, StringComparison.Ordinal))
            .Select(text => (File: text.Key.Location.File, Number: text.Key.Text[Line.Length..]))
            .Where(text => text.Number.All(char.IsAsciiDigit))
            .ToList();
        var script = numbered.Single(text => text.Number == "1").File;
        int[] lines = [.. numbered.Where(text => text.File == script).Select(text => int.Parse(text.Number)).Order()];
        // All of them, from the first on, and more than the first lesson's.
        Assert.Equal(Enumerable.Range(1, lines.Length), lines);
        Assert.InRange(lines.Length, 15, 999);
        return lines;
    }

    private static bool Says(int line) =>
        Scene.FindAll<UIMessage_Item>().Any(bubble => bubble.Text == Localisation.Get($"Teaching_{line}"));

    private void KillEnemies() => battle.Fight.UCForLoop(enemy => enemy.OnDamage(99, true), UnitType.Enemy);

    private void TapThrough(int first, int last)
    {
        for (var line = first; line <= last; line++)
        {
            battle.Run(0.3f);
            Assert.True(Says(line));
            battle.Tap("UIMessage_Item/Tap");
        }
    }
}
