using System.Globalization;

namespace Ranvesh.Game.Services;

/// <summary>What the version check and the gift codes share: the game's identity at the store, and signed posts.</summary>
public static class StoreService
{
    /// <summary>The result code of a reply that succeeded.</summary>
    public const int Success = 100;

    private const string StoreApp = "com.Drelv.Nolv";
    private const float DefaultTimeout = 5;
    private const float LongestTimeout = 60;

    public static string GameId => App.Setting("StoreGameId") ?? "";

    private static TimeSpan Timeout =>
        TimeSpan.FromSeconds(
            float.TryParse(App.Setting("RequestTimeout"), CultureInfo.InvariantCulture, out var seconds) && seconds > 0
                ? Math.Min(seconds, LongestTimeout)
                : DefaultTimeout
        );

    public static string Timestamp() => Utilities.GetTimestamp().ToString(CultureInfo.InvariantCulture);

    /// <summary>Null when the reply's text is no whole number.</summary>
    public static int? Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The digest of a setting's text, in which each "{name}" stands for its value.</summary>
    public static string Token(string templateSetting, params (string Name, string Value)[] values) =>
        MD5.ToMD5(
            values.Aggregate(
                App.Setting(templateSetting) ?? "",
                (text, slot) => text.Replace($"{{{slot.Name}}}", slot.Value)
            )
        );

    public static WebRequest Post(string? endpoint, params (string Name, string Value)[] form) =>
        WebRequest.Post(endpoint, form, Timeout);

    /// <summary>Opens the game's page in the store's app; false when that is not installed.</summary>
    public static bool OpenInStoreApp()
    {
        if (!ShareSheet.Provider.IsInstalled(StoreApp))
            return false;
        ShareSheet.Provider.OpenInApp($"Nolv://openTopic?type=gamedetail&gameId={GameId}");
        return true;
    }
}
