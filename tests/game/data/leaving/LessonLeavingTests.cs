namespace Ranvesh.Game.Tests;

/// <summary>A lesson leaves the run as it was, but what it adds to what lasts is the player's once it is over.</summary>
public sealed class LessonLeavingTests : LeftGame
{
    private const string DogKills = "Achievement_16";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_lesson_added_to_the_collection_and_the_achievements_is_kept_once_it_is_over(bool leftEarly)
    {
        var tutorial = Start(() => new TutorialGame());
        var before = Lasting();
        if (leftEarly)
        {
            tutorial.PlayToLine(3);
            FightMain.CountTowards(DogKills);
            tutorial.AskToLeave();
            tutorial.Tap("Yes");
        }
        else
            // The first lesson is played to its end, and the curtain falls before the second.
            tutorial.PlayUntil(() =>
                tutorial.Heard.Contains(TutorialLines.SecondLesson - 1) && !FightMain.HaveFightMain
            );
        tutorial.RunUntil(() => !FightMain.HaveFightMain);
        var kept = Lasting();

        CutThePower();

        Assert.NotEqual(before, kept);
        Assert.Equal(kept, Lasting());
    }

    /// <summary>The progress towards each achievement, and the collection.</summary>
    private static string[] Lasting() =>
        [
            .. DataManager
                .GetAchievementObject()
                .Records.Select(record =>
                    (record.IDName, DataManager.GetSave<AchievementSave>().GetValue(record.IDName))
                )
                .Where(progress => progress.Item2 != 0)
                .Select(progress => $"{progress.IDName} at {progress.Item2}"),
            .. DataManager
                .IdentifiedRecords.OfType<BaseCard>()
                .Where(card => DataManager.GetSave<IllustrationSave>().Contains(card.ID))
                .Select(card => card.IDName),
        ];
}
