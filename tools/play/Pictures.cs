namespace Ranvesh.Tools;

/// <summary>The lands that the picture of each chance event shows, as far as it shows one.</summary>
internal static class Pictures
{
    private static readonly Dictionary<string, string[]> LandOfMap = new()
    {
        ["meadow"] = ["Meadow", "Woods"],
        ["shore"] = ["Beach", "Reef"],
        ["jungle"] = ["Swamp", "Ruins"],
        ["snow"] = ["Glacier", "Peak"],
        ["city"] = ["Foundry", "Citadel"],
        ["moon"] = ["Moon"],
    };

    private static readonly string[] Earth = ["meadow", "shore", "jungle", "snow"];

    /// <summary>For a picture that shows no land: a night sky, or a room that could be anywhere.</summary>
    private static readonly string[] Everywhere = [.. Earth, "city", "moon"];

    /// <summary>Where each picture belongs by its grass and trees, sand and sea, snow, or rooms that would do in a city.
    /// A new event must be named here too, or the report names it.</summary>
    private static readonly Dictionary<string, string[]> Lands = new()
    {
        ["WishingWell"] = ["meadow", "jungle"],
        ["LostPups"] = ["meadow", "shore"],
        ["Beehive"] = ["meadow", "jungle"],
        ["StuckCart"] = ["meadow"],
        ["BuriedBone"] = ["meadow", "shore", "jungle"],
        ["RopeBridge"] = ["snow", "jungle"],
        ["Signpost"] = Earth,
        ["GiantEgg"] = ["meadow", "jungle"],
        ["Thundercloud"] = Earth,
        ["Shipwreck"] = ["shore"],
        ["SnowFort"] = ["snow"],
        ["FoxCups"] = [.. Earth, "city"],
        ["MagpieSwap"] = ["meadow", "jungle"],
        ["InkPress"] = [.. Earth, "city"],
        ["AcornBank"] = ["meadow"],
        ["WitchPot"] = ["meadow", "jungle"],
        ["WoolFair"] = ["meadow"],
        ["MoleForge"] = [.. Earth, "city"],
        ["Balloon"] = [.. Earth, "city"],
        ["MirrorPond"] = ["meadow", "jungle"],
        ["JadeIdol"] = ["jungle"],
        ["FairyRing"] = ["meadow", "jungle"],
        ["TollGate"] = [.. Earth, "city"],
        ["CagedHusky"] = Earth,
        ["SleepingGiant"] = ["jungle"],
        ["SupplyTrain"] = ["snow", "city"],
        ["Campfire"] = Earth,
        ["HotSpring"] = ["snow", "meadow", "jungle"],
        ["BeaverYard"] = [.. Earth, "city"],
        ["NurseTent"] = [.. Earth, "city"],
        ["OldChest"] = ["meadow", "jungle"],
        ["Boulder"] = [.. Earth, "city"],
        ["BoneGate"] = Everywhere,
        ["BoneThrone"] = Everywhere,
        ["FallenStar"] = Everywhere,
    };

    /// <summary>
    /// Whether the event's picture fits the map's land, as the map's own version of it does; null for an event that the
    /// table lacks.
    /// </summary>
    public static bool? Fits(string eventName, string map) =>
        !Lands.TryGetValue(eventName, out var lands)
            ? null
            : ShippedContent.Library.Contains($"Icon/{UIChance.VersionFor($"Event/{eventName}", map)}")
                || lands.Any(land => LandOfMap[land].Contains(map));
}
