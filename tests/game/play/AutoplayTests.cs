/*
 * Each test hands a seed and a play style to Playthrough.Play and judges only the record it
 * returns: failure, battles, offers, deck and frame count. The record itself serves as the
 * assertion message, so a failed run describes itself.
 */
namespace Ranvesh.Game.Tests;

/// <summary>Whole runs of the real game, from a first launch back to the home page, through pointer input alone.</summary>
public sealed class AutoplayTests
{
    [Theory]
    [InlineData(PlayStyle.Smart, DifficultyLevel.Simple, 1)]
    [InlineData(PlayStyle.Smart, DifficultyLevel.Difficult, 2)]
    [InlineData(PlayStyle.Monkey, DifficultyLevel.General, 3)]
    [InlineData(PlayStyle.Monkey, DifficultyLevel.General, 4)]
    public void ARunEndsWithoutAnExceptionAWarningOrAStall(PlayStyle style, DifficultyLevel difficulty, int seed)
    {
        var run = Playthrough.Play(new PlayOptions(seed, style) { Difficulty = difficulty });

        Assert.True(run.Failure is null, $"{run}");
        // Without this, a run that lost its first battle at once would pass as trouble-free.
        Assert.Contains(run.Battles, battle => battle.Won);
    }

    [Fact]
    public void EachWonBattleOffersThreeCardsOnceUnlessItEndsTheRun()
    {
        var run = Playthrough.Play(new PlayOptions(Seed: 1, PlayStyle.Smart) { Difficulty = DifficultyLevel.Simple });

        Assert.True(run.Failure is null, $"{run}");
        // The battle that wins the run brings no offer. A won run with eight victories has seven
        // offers, while a lost run with five victories has five.
        Assert.Equal(run.Battles.Count(battle => battle.Won) - (run.Won ? 1 : 0), run.Offers.Count);
        Assert.All(run.Offers, offer => Assert.Equal(3, offer.Distinct().Count()));
    }

    [Fact]
    public void PlayingNoCardLosesTheFirstOrSecondBattle()
    {
        var run = Playthrough.Play(new PlayOptions(Seed: 5, PlayStyle.Idle));

        Assert.True(run is { Failure: null, Won: false, Battles.Count: 1 or 2 }, $"{run}");
    }

    [Fact]
    public void ASeedPlaysTheSameAgainAfterAnotherGame()
    {
        var first = Playthrough.Play(new PlayOptions(Seed: 6));
        // Another seed and style in between would expose state that one game leaves behind for the
        // next.
        Playthrough.Play(new PlayOptions(Seed: 7, PlayStyle.Idle));
        var again = Playthrough.Play(new PlayOptions(Seed: 6));

        Assert.Equal(first.Battles, again.Battles);
        Assert.Equal(first.Deck, again.Deck);
        // Equal frame counts show that the timing repeats too, not just the outcome.
        Assert.Equal((first.Frames, null), (again.Frames, again.Failure));
    }
}
