namespace Ranvesh.Game.Services;

/// <summary>What a video provider may learn about the player: nothing, and a place that is the same for everyone.</summary>
public sealed record VideoPrivacy(
    bool MayUseWifiState = false,
    bool MayUseLocation = false,
    bool MayListInstalledApps = false,
    bool MayUsePhoneState = false,
    bool MayWriteExternalStorage = false,
    string MacAddress = "",
    double Latitude = 19.9,
    double Longitude = 116.4,
    string Imei = "",
    string Oaid = ""
);
