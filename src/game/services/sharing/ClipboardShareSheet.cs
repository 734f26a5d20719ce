namespace Ranvesh.Game.Services;

/// <summary>A desktop has none of the apps, so the clipboard takes the place of every share target.</summary>
public sealed class ClipboardShareSheet : IShareSheet
{
    public bool IsInstalled(string package) => package is ShareSheet.Chat or ShareSheet.Friends or ShareSheet.Blog;

    public void Share(string message, string package)
    {
        App.Platform.Clipboard = message.Trim();
        YesModalViewWindow.ShowPopup(Localisation.Get("Share_Copied"), null);
    }

    public void OpenInApp(string deepLink) => Log.Warning("There is no app here to follow a link into.");
}
