namespace Ranvesh.Tools;

/// <summary>Takes a game from its title through the village and across the maps.</summary>
public static class Journey
{
    private const string MapFolder = "Connection/";
    private const float ScrollSeconds = 1;
    private const float WindowSeconds = 0.6f;

    public static IEnumerable<string> MapNames =>
        ShippedContent.Library.Paths.Where(path => path.StartsWith(MapFolder)).Select(path => path[MapFolder.Length..]);

    public static UIMap MapScreen => UIManager.Window<UIMapWindow>().Content;

    /// <summary>The nodes that can be chosen.</summary>
    public static ConnectionMap[] Choices => [.. MapScreen.Nodes.Where(node => node.CanSelect)];

    public static void EnterVillage(this TestGame game)
    {
        game.Tap("Enter");
        game.RunUntil(() => !UIBlockWindow.IsOn);
    }

    /// <summary>Enters a village whose buildings are all open, and whose tips have been read.</summary>
    public static void EnterVillageAsVeteran(this TestGame game, int levelsBeaten)
    {
        var profile = DataManager.GetSave<PlayerProfile>();
        profile.SetReadTeaching(PlayerProfile.Teaching.Teaching_1 | PlayerProfile.Teaching.Teaching_2);
        while (profile.ArrivalLevel < levelsBeaten)
            profile.AddArrivalLevel();
        UIManager.Window<UIMainPageWindow>().Content.Show();
        game.EnterVillage();
    }

    /// <summary>Taps, and lets the windows that it opens or closes come to rest.</summary>
    public static void TapAndWait(this TestGame game, string widget)
    {
        game.Tap(widget);
        game.Run(WindowSeconds);
    }

    /// <summary>Taps through the mascot's bubbles, with a picture of each.</summary>
    public static IEnumerable<(string, SkiaSharp.SKBitmap)> ReadBubbles(this TestGame game)
    {
        for (var step = 1; game.IsShowing<UIMessageWindow>(); step++)
        {
            yield return ($"Step {step}", SheetWriter.Capture(game));
            game.TapAndWait("UIMessageWindow/Tap");
        }
    }

    /// <summary>Starts a run on this map, as a player who has already been offered the tutorial.</summary>
    public static void OpenMap(this TestGame game, string name)
    {
        DataManager.GetSave<PlayerProfile>().SetReadTeaching(PlayerProfile.Teaching.Teaching_1);
        DataManager.GetDefaultDataObject().GetDefaultLevel(0)?.MapName = [name];
        game.EnterVillage();
        game.Tap("Map");
        game.Run(ScrollSeconds);
    }
}
