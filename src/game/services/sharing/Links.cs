namespace Ranvesh.Game.Services;

/// <summary>The web pages that buttons lead to. Each is named by the setting that holds its address.</summary>
public static class Links
{
    public const string Forum = "ForumPage";
    public const string GamePage = "GamePage";
    public const string GiftArticle = "GiftArticlePage";

    /// <summary>Opens the page in the browser, or tells the player why not.</summary>
    public static void Open(string link)
    {
        var address = App.Setting(link);
        if (!App.OpenLink(address))
            YesModalViewWindow.ShowPopup(Localisation.Get(address is null ? "Link_Unset" : "Link_Failed"), null);
    }
}
