/*
 * Plays the tutorial from start to finish and back to the map, with TutorialGame doing the
 * playing: PlayToLine goes on until a line is reached, and Heard keeps the lines spoken on the
 * way. RunOf sums up the player's run as one string before the tutorial, and AssertBackOnTheMap
 * compares it afterwards and looks for anything left of the battle. Other tests stop at single
 * lines and check that what is taught there works.
 */
namespace Ranvesh.Game.Tests;

/// <summary>Both lessons with the shipped cards, through pointer input.</summary>
public sealed class TutorialPlayTests
{
    [Theory]
    [InlineData(BubbleHabit.AtOnce)]
    [InlineData(BubbleHabit.Late)]
    [InlineData(BubbleHabit.Never)]
    public void BothLessonsAreHeardToTheEndWhateverBecomesOfTheBubbles(BubbleHabit bubbles)
    {
        using var game = new TutorialGame(bubbles);
        var run = RunOf(game);
        var rescue = Localisation.Get("Teaching_Special_1");

        // Teaching_Special_1 is the remark that goes with the fortress's rescue, so the lessons
        // must be playable without it, whatever the bubble habit.
        game.PlayToLine(TutorialLines.Last, () => Assert.DoesNotContain(rescue, TutorialLines.Bubbles));
        game.PlayUntil(() => !FightMain.HaveFightMain);

        // Compares the exact sequence, so a line that is skipped, repeated or out of order fails.
        Assert.Equal(Enumerable.Range(1, TutorialLines.Last), game.Heard);
        AssertBackOnTheMap(game, run);
    }

    [Fact]
    public void TheTutorialCanBeLeftAtEveryLineAndTakenAgain()
    {
        using var game = new TutorialGame();
        var run = RunOf(game);
        for (var line = 1; line <= TutorialLines.Last; line++)
        {
            // One game serves all the rounds, so the lines heard in the last round are dropped
            // before the lesson is played again.
            game.Heard.Clear();
            game.PlayToLine(line);

            game.AskToLeave();
            game.Tap("Yes");
            game.RunUntil(() => !FightMain.HaveFightMain);

            AssertBackOnTheMap(game, run);
            game.Tap("Teaching");
        }
    }

    [Fact]
    public void TheSecondLessonPlaysItsBattleTune()
    {
        using var game = new TutorialGame();
        game.PlayToLine(TutorialLines.SecondLesson);
        game.Run(2);
        var tune = game.Main.GetFightMain.Event.BGM;

        // A tune that is not found gives null, which fails here just as a wrong volume does.
        Assert.Equal(1, AudioManager.Instance.Get(tune, AudioManager.CategoryType.Background)?.Volume);
        Assert.False(AudioManager.Instance.IsPlaying("Map"));
    }

    [Fact]
    public void TheCardsThatAreDealtDoWhatTheLinesSay()
    {
        using var game = new TestGame();
        string[] playedAlone = ["Dog", "Pig", "Alpaca", "Corgi", "Ostrich", "Thunder", "Chicken", "Rooster"];

        Assert.All(playedAlone, name => Assert.Equal(0, TestGame.Card(name).Consume));
        Assert.InRange(TestGame.Card("Earthquake").Consume, 1, 4);
    }

    [Fact]
    public void HoldingACardTheBinAndTheMoneyAttackWorkWhenTheyAreTaught()
    {
        using var game = new TutorialGame(BubbleHabit.Never);

        // The line that asks to hold a card has one to hold while it is said.
        game.PlayToLine(TutorialLines.Hold);
        // Looked up afresh on each call. With no button on show the default tuple has a null
        // Widget, which the wait below relies on.
        Widget? Card() => new View(game).In<ShortcutButton>().FirstOrDefault().Widget;
        // Ends on a card or on a change of line, so a line that passes without offering a card
        // fails in the next assertion.
        game.RunUntil(() => Card() is not null || TutorialLines.OnShow() != TutorialLines.Hold);
        Assert.Equal(TutorialLines.Hold, TutorialLines.OnShow());
        game.HoldAt(game.PointOn(Card()!), 1);
        Assert.True(UIInformationWindow.IsShow);
        game.Release();

        game.PlayToLine(TutorialLines.Bin);
        game.PlayUntil(() => game.Main.GetFightMain.StorageBin.Count > 0);
        // The latest line heard must still be this one, so the bin was filled while its own line
        // was the current one.
        Assert.Equal(TutorialLines.Bin, game.Heard[^1]);

        game.PlayToLine(TutorialLines.MoneyAttack);
        game.PlayUntil(() => game.Main.GetFightMain.mainI.MoneyAttack == 5);
        Assert.Equal(TutorialLines.MoneyAttack, game.Heard[^1]);
    }

    [Fact]
    public void HenAndRoosterCombineInTheirLesson()
    {
        using var game = new TutorialGame();
        game.PlayToLine(TutorialLines.Combination);
        var fight = game.Main.GetFightMain;
        // Counts kinds of card and not piles, so two piles of the same card do not end the wait.
        game.RunUntil(() => fight.Conveyor.DistinctBy(pile => pile.Card.IDName).Count() == 2);
        game.Run(1);

        game.Tap(new View(game).In<ShortcutButton>().First().Widget);

        Assert.Contains("ChickenMix", Scene.FindAll<UnitControl>().Select(unit => unit.GetUnit.IDName));
    }

    /// <summary>
    /// Being one string, a mismatch shows at once which of HP, money, score, cards or map choices
    /// has changed.
    /// </summary>
    private static string RunOf(TestGame game) =>
        string.Join(
            ' ',
            game.Main.Hp,
            game.Main.Money,
            game.Main.StorageScore,
            string.Join(',', game.Main.PlayerTeamTotalCount(out _).Select(card => (card.IDName, card.Number))),
            string.Join(',', Journey.Choices.Select(node => (node.SceneObject.Name, node.Event?.IDName)))
        );

    private static void AssertBackOnTheMap(TestGame game, string run)
    {
        // Gives the battle time to close and the map's tune time to return before both are
        // checked.
        game.Run(2);
        Assert.Equal(run, RunOf(game));
        Assert.Empty(game.Leftovers());
        Assert.Empty(TutorialLines.Bubbles);
        Assert.True(new View(game).Shows<ConnectionMap>());
        Assert.False(game.IsShowing<UIFightWindow>());
        Assert.True(AudioManager.Instance.IsPlaying("Map"));
    }
}
