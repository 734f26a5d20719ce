namespace Ranvesh.Game.Screens;

/// <summary>How the screens name a level: its number with its land, and on a level of two maps which one it is.</summary>
public static class LevelName
{
    /// <param name="level">1 for the first level.</param>
    public static string Land(int level) => Localisation.Get($"Land_{level}");

    /// <summary>"Level 2, The Seashore".</summary>
    public static string Of(int level) => LocalizationUtils.Format("Level_Land", level, Land(level));

    /// <summary>The map screen's title: the map's own name over its level, its land and its place in the level.</summary>
    public static string Title(MapSave save, string mapName)
    {
        var level = save.Level + 1;
        var where =
            save.MapsInLevel > 1
                ? LocalizationUtils.Format("Level_Map", Of(level), save.MapInLevel, save.MapsInLevel)
                : Of(level);
        return $"{mapName}\n{where}";
    }
}
