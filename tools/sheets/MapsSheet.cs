namespace Ranvesh.Tools;

/// <summary>Every map: as the player arrives, before the boss, and all of it at once.</summary>
public sealed class MapsSheet : ISheet
{
    /// <summary>A window of this shape shows a map from its foot to its sky.</summary>
    private static readonly Vector2 Upright = new(640, 850);

    public void Write(SheetWriter output)
    {
        List<(string, SkiaSharp.SKBitmap)> wholeMaps = [];
        foreach (var name in Journey.MapNames.Where(output.Wants))
        {
            using var game = new TestGame();
            game.OpenMap(name);
            output.Screen($"map-{name}-start", game);
            while (Journey.Choices[0].PointType != PointType.End)
            {
                var node = Journey.Choices[^1];
                Array.ForEach(Journey.Choices[..^1], other => other.UnlockClose());
                node.NextLevel();
            }
            Journey.MapScreen.UpdateUI();
            game.Run(2);
            output.Screen($"map-{name}-boss", game);

            game.Runtime.ScreenSize = Upright;
            game.Run(2);
            wholeMaps.Add((name, SheetWriter.Capture(game)));
        }
        output.Grid("maps", 3, wholeMaps);
    }
}
