namespace Ranvesh.Tools;

/// <summary>Whether the picture of a chance event fits the map on which it was met.</summary>
public static class Pictures
{
    /// <summary>The land of each map: a map named nowhere here fits no picture but its own version.</summary>
    private static readonly Dictionary<string, Land> LandOfMap = new()
    {
        ["Meadow"] = Land.Meadow,
        ["Woods"] = Land.Meadow,
        ["Beach"] = Land.Shore,
        ["Reef"] = Land.Shore,
        ["Swamp"] = Land.Jungle,
        ["Ruins"] = Land.Jungle,
        ["Glacier"] = Land.Snow,
        ["Peak"] = Land.Snow,
        ["Foundry"] = Land.City,
        ["Citadel"] = Land.City,
        ["Moon"] = Land.Moon,
    };

    /// <summary>
    /// Whether the event's picture fits the map's land, as the map's own version of it does; null for an event that
    /// names no land, which the content check reports.
    /// </summary>
    public static bool? Fits(Encounter met) =>
        met.Lands == Land.None ? null
        : ShippedContent.Library.Contains($"Icon/{UIChance.VersionFor($"Event/{met.Name}", met.Map)}") ? true
        : LandOfMap.TryGetValue(met.Map, out var land) && met.Lands.HasFlag(land);
}
