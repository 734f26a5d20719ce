namespace Ranvesh.Tools;

/// <summary>The lands that the picture of each chance event shows, as far as it shows one; the rest fit anywhere.</summary>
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

    /// <summary>Where each picture belongs by its grass and trees, sand and sea, snow, or rooms that would do in a city.
    /// A picture not named here fits every land, the moon too.</summary>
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
    };

    public static bool Fits(string eventName, string map) =>
        !Lands.TryGetValue(eventName, out var lands) || lands.Any(land => LandOfMap[land].Contains(map));
}
