/*
 * Plays the tutorial's lessons on a test battle and checks which line is spoken when, under odd
 * play such as early kills, pauses, overkill and remarks that cut in. The constructor replaces the
 * battle with the first lesson, and StartSecondLesson replaces that with the second; both hide the
 * running fight before they start the next. Tests then move on with TapThrough, which demands each
 * line in turn, or PlayTo, which plays freely up to a line, and read the outcome from the bubble
 * texts in the scene.
 */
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
        // The first argument is the attacker: this hits the enemy fortress for 1, and the next
        // call hits the player's for 19. The test ends with 20 and 3 HP, so both losses must be
        // made good.
        battle.Fight.FortressDamage(UnitType.Friendly, 1, direct: false);
        battle.Fight.FortressDamage(UnitType.Enemy, 19, direct: false);
        var intruder = battle.Enemy("DogD", x: -3.8f);

        battle.RunUntil(() => !intruder.SceneObject.IsActive);

        Assert.Equal((20, 3), (battle.Fight.FriendlyHp, battle.Fight.EnemyHp));
        // The intruder's own object has gone inactive, so this DogD is the one that comes in its
        // place, and there is just one.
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
        // No pause comes before this call on purpose: ending a pause is the step that brings the
        // bubbles back in a lesson, and an ordinary battle must not get them from it.
        battle.Fight.Pause(false);

        Assert.False(battle.IsShowing<UIMessageWindow>());
    }

    /// <summary>What the player does while the line before a praise asks for something.</summary>
    public enum Deed
    {
        Nothing,
        /// <summary>
        /// Played as a hit of 1 on the player's fortress, without a real enemy walking in.
        /// </summary>
        LetOneIn,
        TapTheCoin,
    }

    // Each lets an enemy in first: one that got in before the last enemies were sent spoils no praise.
    [Theory]
    [InlineData(6, Deed.Nothing, true)]
    [InlineData(6, Deed.LetOneIn, false)]
    [InlineData(18, Deed.Nothing, true)]
    [InlineData(18, Deed.LetOneIn, false)]
    [InlineData(29, Deed.Nothing, true)]
    [InlineData(29, Deed.LetOneIn, false)]
    [InlineData(33, Deed.TapTheCoin, true)]
    [InlineData(33, Deed.Nothing, false)]
    public void ALineThatPraisesIsSaidOnlyWhenThePlayerDidWhatItPraises(int praise, Deed deed, bool deserved)
    {
        if (praise > LinesOfTheFirstLesson)
            StartSecondLesson();
        battle.Fight.FortressDamage(UnitType.Enemy, 1, direct: false);
        PlayTo(praise - 1);
        if (deed == Deed.LetOneIn)
            battle.Fight.FortressDamage(UnitType.Enemy, 1, direct: false);
        else if (deed == Deed.TapTheCoin)
            battle.Tap("MoneyAttack");
        battle.RunUntil(() =>
        {
            KillEnemies();
            return !Says(praise - 1);
        });
        // The old bubble may be gone before the next one is up, hence the short wait.
        battle.Run(0.3f);

        // A praise that is not deserved is replaced by another text under the same number, not
        // left out. The whole list of bubbles is compared, so a second bubble fails too.
        var said = deserved ? FightMain.Teaching.Key(praise) : FightMain.Teaching.UnpraisedKey(praise);
        Assert.Equal([Localisation.Get(said)], Bubbles());
    }

    // A remark soon after the line begins ends before it, and one later outlasts it; either way the next line comes
    // when this one's time is up. A second remark over the first keeps the line's time, not the first remark's.
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(8, 0, true)]
    [InlineData(1, 2, true)]
    public void ARemarkPutsTheLineAsideWithoutStoppingItsTime(float into, float again, bool outlasts)
    {
        // Damage to the enemy fortress brings Teaching_Special_2, and heavy damage to the player's
        // brings Teaching_Special_1, so the second remark is the last one when there are two.
        var last = again > 0 ? "Teaching_Special_1" : "Teaching_Special_2";
        // A text is given 0.3 seconds for each character, so one of 40 characters would stay for
        // 12 seconds.
        var line = Localisation.Get(FightMain.Teaching.Key(2)).Length * 0.3f;
        var ends = into + again + Localisation.Get(last).Length * 0.3f;
        // These two checks guard the case itself: the remark has to end more than 0.3 seconds
        // before or after the line does, or the readings below could not tell the two apart once a
        // text changes its length.
        Assert.Equal(outlasts, ends > line + 0.3f);
        Assert.Equal(!outlasts, ends < line - 0.3f);
        TapThrough(1, 1);
        battle.Run(into);
        battle.Fight.FortressDamage(UnitType.Friendly, 1, direct: false);
        if (again > 0)
        {
            battle.Run(again);
            battle.Fight.FortressDamage(UnitType.Enemy, 99, direct: false);
        }
        battle.Run(0.3f);
        Assert.Equal([Localisation.Get(last)], Bubbles());

        battle.Run(line - into - again - 0.6f);
        Assert.Equal([Localisation.Get(outlasts ? last : FightMain.Teaching.Key(2))], Bubbles());
        battle.Run(0.6f);
        Assert.True(Says(3));
    }

    [Fact]
    public void TheLessonSpeaksInOneBubbleAtATimeAndNeverOverARouteWithUnitsOnIt()
    {
        StartSecondLesson();
        List<string> faults = [];
        foreach (var shape in Layouts.WindowShapes)
        {
            battle.Runtime.ScreenSize = shape;
            foreach (var route in (Route[])[Route.Route1, Route.Route2])
            {
                // A route without units has no band to cover and would pass unchecked, so each
                // gets a unit of both sides.
                battle.Dummy(-1, UnitType.Friendly, route: route);
                battle.Dummy(1, route: route);
            }
            battle.Run(0.3f);
            Check("the script's line");

            battle.Fight.FortressDamage(UnitType.Friendly, 1, direct: false);
            battle.Run(0.3f);
            Check("the enemy fortress's remark");
            battle.Fight.FortressDamage(UnitType.Enemy, 99, direct: false);
            battle.Run(0.3f);
            Check("the fortress's rescue");
            if (!Says("Teaching_Special_1"))
                faults.Add($"the fortress's rescue in a window of {shape} is not said");

            battle.RunUntil(() => !Says("Teaching_Special_1"), 30);
            battle.Run(0.3f);
            Check("the script after the remark");

            // Every line has the room that the longest needs.
            foreach (var text in ScriptLines().SelectMany(TutorialLines.Texts))
            {
                // The texts are put straight into the script's place, the last one cleared first,
                // so that each is measured without playing the lesson up to it.
                UIMessageWindow.ClearMessage();
                UIMessageWindow.SetMessage(FightMain.Teaching.ScriptPosition, "Dog_1", text, 30, null, false);
                battle.Run(0.25f);
                Check($"'{text}'");
            }
            UIMessageWindow.ClearMessage();
            // Clears away this round's dummies before the next window shape sets down its own.
            battle.Fight.UCForLoop(unit => unit.OnDamage(999, true));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Check(string moment)
        {
            var shown = Scene.FindAll<UIMessage_Item>().ToList();
            if (shown.Count > 1)
                faults.Add($"{moment} in a window of {battle.Runtime.ScreenSize}: {shown.Count} bubbles");
            foreach (var bubble in shown)
            foreach (var (low, high) in RouteBands())
            {
                var drawn = bubble.Transform.Find("Background/Bubble")!.SceneObject.Require<Widget>().WorldRect;
                // Two spans overlap when each begins before the other ends. Over a band of 100 to
                // 200, a bubble from 190 to 260 covers the route, while one from 200 to 260 only
                // touches it and passes.
                if (drawn.Min.Y < high && drawn.Max.Y > low)
                    faults.Add(
                        $"{moment} in a window of {battle.Runtime.ScreenSize} covers a route at {low:0}..{high:0}"
                    );
            }
        }
    }

    private void StartSecondLesson()
    {
        battle.Fight.OnHide(reStart: true);
        var field = new BattleSetup { Stage = "MeadowFork" }.MakeEvent();
        battle.Main.VirtualFightStart(VirtualMain.Teaching.Teaching_2, field, null, null);
        battle.PassOpening();
    }

    /// <summary>The numbers of the script's lines, which must run from the first on.</summary>
    private static int[] ScriptLines()
    {
        var lines = TutorialLines.Numbers();
        // All of them, from the first on, and more than the first lesson's.
        Assert.Equal(Enumerable.Range(1, lines.Length), lines);
        Assert.InRange(lines.Length, 15, 999);
        return lines;
    }

    private const int LinesOfTheFirstLesson = 14;

    private static List<string> Bubbles() => [.. Scene.FindAll<UIMessage_Item>().Select(bubble => bubble.Text)];

    /// <summary>On the canvas, what each route's units cover from their feet to their HP bars.</summary>
    private IEnumerable<(float Low, float High)> RouteBands()
    {
        var (world, canvas) = (WorldCamera.Main!, UICamera.Main!);
        // Goes through the battle's camera to the screen and through the UI's camera back to the
        // canvas, so that units and bubbles are measured on one scale.
        float Height(Vector3 at) => canvas.ScreenToWorld(world.WorldToScreen(at)).Y;
        foreach (var route in (Route[])[Route.Route1, Route.Route2])
        {
            var units = battle.Units(route: route);
            // Min and Max throw on an empty list, so a route without units is passed over.
            if (units.Count == 0)
                continue;
            var feet = units.Select(unit => Height(unit.Position)).ToList();
            var tops = units
                .Select(unit => Height(unit.Position + Vector3.UnitY * (unit.GetBoxCollider.Size.Y + unit.LaneHeight)))
                .ToList();
            // Both lists go into both ends, so Low stays below High whichever way the canvas
            // counts its height.
            yield return (Math.Min(feet.Min(), tops.Min()), Math.Max(feet.Max(), tops.Max()));
        }
    }

    private static bool Says(int line) => Says(FightMain.Teaching.Key(line));

    /// <summary>
    /// Compares whole texts as localised, so a bubble that holds only part of the line does not
    /// count.
    /// </summary>
    private static bool Says(string key) => Bubbles().Contains(Localisation.Get(key));

    private void KillEnemies() => battle.Fight.UCForLoop(enemy => enemy.OnDamage(99, true), UnitType.Enemy);

    /// <summary>
    /// Plays the lesson on to this line, tapping through the lines before it and beating the enemies that a line asks
    /// to be beaten once its bubble is tapped away; but none after the line before this one, which may send them.
    /// </summary>
    private void PlayTo(int line)
    {
        var tapped = 0;
        for (var seconds = 0f; !Says(line); seconds += 0.3f)
        {
            // The cap turns a lesson that waits forever into a failure that names the last line
            // tapped.
            Assert.True(seconds < 300, $"The lesson is stuck after line {tapped}.");
            if (TutorialLines.OnShow() is > 0 and var shown)
            {
                tapped = shown;
                battle.Tap("UIMessage_Item/Tap");
            }
            else if (tapped < line - 1)
            {
                // PlayTo(17) kills while the last line tapped is 15 or lower, and stops once 16 is
                // tapped.
                KillEnemies();
            }
            battle.Run(0.3f);
        }
    }

    private void TapThrough(int first, int last)
    {
        for (var line = first; line <= last; line++)
        {
            battle.Run(0.3f);
            // The tap goes to whatever bubble is there, so the line is checked first. Both ends of
            // the range are tapped: (12, 12) taps one bubble.
            Assert.True(Says(line));
            battle.Tap("UIMessage_Item/Tap");
        }
    }
}
