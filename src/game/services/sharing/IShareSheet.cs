namespace Ranvesh.Game.Services;

/// <summary>The way to the other apps on the player's device, each known by its package name.</summary>
public interface IShareSheet
{
    bool IsInstalled(string package);

    void Share(string message, string package);

    /// <summary>Follows a link into an app that is installed.</summary>
    void OpenInApp(string deepLink);
}
