/*
 * Visits the hall of achievements and the collection book three times in one game: once with a new
 * save, and twice after the save is filled with the units and the achievements. Visit starts and
 * ends on the main page, so the calls can follow one another, and its state name keeps their
 * pictures apart.
 */
namespace Ranvesh.Tools;

/// <summary>The collection book and the hall of achievements, as a newcomer and as a collector finds them.</summary>
public sealed class CollectionSheet : ISheet
{
    public void Write(SheetWriter output)
    {
        using var game = new TestGame();
        game.EnterVillageAsVeteran(levelsBeaten: 1);
        Visit(output, game, "new", "Teams");

        foreach (var unit in DataManager.GetUnitObject().Records)
            DataManager.GetSave<IllustrationSave>().Add(unit.ID);
        // A goal's own value is stored where that meets it, and one less where it does not: a goal
        // of 10 that asks for fewer than 10 gets 9.
        foreach (var goal in DataManager.GetAchievementObject().Records)
            DataManager
                .GetSave<AchievementSave>()
                .SetValue(goal.IDName, goal.IsMetBy(goal.Value) ? goal.Value : goal.Value - 1);
        // The window that announces achievements has to be gone before Visit taps on the main
        // page.
        game.RunUntil(() => !game.IsShowing<UIGetAchievementWindow>(), 300);
        Visit(output, game, "full", "Units");
        Visit(output, game, "teams", "Teams");
    }

    private static void Visit(SheetWriter output, TestGame game, string state, string tab)
    {
        game.TapAndWait("UIMainPageWindow/Achievement");
        output.Screen($"achievements-{state}", game);
        game.TapAndWait("UIAchievementWindow/Exit");

        game.TapAndWait("UIMainPageWindow/Illustration");
        output.Screen($"book-{state}-opened", game);
        game.Tap($"UIIllustrationWindow/{tab}");
        output.Grid($"book-{state}-turn", 3, Turn(game));
        game.TapAndWait("Row2/Cell2");
        output.Screen($"book-{state}-chosen", game);
        game.TapAndWait("UIIllustrationWindow/Exit");
    }

    private static IEnumerable<(string, SkiaSharp.SKBitmap)> Turn(TestGame game)
    {
        // Each picture lies 0.1 seconds after the one before, so the six cover the first 0.6
        // seconds after the tap on the tab.
        for (var step = 1; step <= 6; step++)
        {
            game.Run(0.1f);
            yield return ($"Step {step}", SheetWriter.Capture(game));
        }
    }
}
