/*
 * Plays the tutorial and yields pictures as Grid asks for them, so the game only moves on between
 * one picture and the next. Pictures goes through all the lines in one window shape, with a game
 * for each shape. Controls makes the gestures of an obedient player in a single game, where each
 * step starts from what the last one left.
 */
using SkiaSharp;

namespace Ranvesh.Tools;

/// <summary>Every line of the two tutorial battles, in each shape of window.</summary>
public sealed class TutorialSheet : ISheet
{
    /// <summary>Long enough for a few cards to arrive.</summary>
    private const float ReadingSeconds = 4;

    /// <summary>This line only lasts while its enemies come out.</summary>
    private const int FleetingLine = 10;

    public void Write(SheetWriter output)
    {
        foreach (var size in SheetWriter.WindowShapes)
        {
            // Serves as both filter subject and file name, so --only 1280x720 draws just that
            // shape.
            var name = $"tutorial-{size.X}x{size.Y}";
            if (output.Wants(name))
                output.Grid(name, columns: 3, Pictures(size));
        }
        if (output.Wants("tutorial-controls"))
            output.Grid("tutorial-controls", columns: 2, Controls());
    }

    /// <summary>What a player who does as told gets to see beside the bubbles.</summary>
    private static IEnumerable<(string, SKBitmap)> Controls()
    {
        using var game = new TutorialGame();
        // The argument is worked out first: FirstCardAt plays the game up to the line, and only
        // then does the hold begin. It lasts through the picture, since Release runs when the next
        // one is asked for.
        game.HoldAt(FirstCardAt(TutorialLines.Hold), 1.2f);
        yield return ("hold", SheetWriter.Capture(game));
        game.Release();

        game.DragFrom(FirstCardAt(TutorialLines.Bin), new Vector2(0, 120));
        game.Run(2 * ReadingSeconds);
        yield return ("bin", SheetWriter.Capture(game));

        game.TapAt(FirstCardAt(TutorialLines.Combination));
        game.Run(0.5f);
        yield return ("combination", SheetWriter.Capture(game));

        game.AskToLeave();
        yield return ("leaving", SheetWriter.Capture(game));

        // Moves the game on as well as finding a point. It waits 8 s after the line for cards to
        // come, as First throws when there is no card button.
        Vector2 FirstCardAt(int line)
        {
            game.PlayToLine(line);
            game.Run(2 * ReadingSeconds);
            return game.PointOn(new View(game).In<ShortcutButton>().First().Widget);
        }
    }

    private static IEnumerable<(string, SKBitmap)> Pictures(Vector2 size)
    {
        using var game = new TutorialGame(BubbleHabit.Late);
        game.Runtime.ScreenSize = size;
        yield return ("offer", Settled());
        // Counts from 1 and includes the last line; with the offer and the screen afterwards, a
        // grid has Last + 2 pictures.
        for (var line = 1; line <= TutorialLines.Last; line++)
        {
            game.PlayToLine(line);
            game.Run(line == FleetingLine ? 0.8f : ReadingSeconds);
            yield return ($"{line}", SheetWriter.Capture(game));
        }
        // The battle must be gone before the last picture, which shows the screen that follows it.
        game.PlayUntil(() => !FightMain.HaveFightMain);
        yield return ("afterwards", Settled());

        SKBitmap Settled()
        {
            game.Run(1);
            return SheetWriter.Capture(game);
        }
    }
}
