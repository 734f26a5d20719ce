/*
 * Connects two rows of buttons to the game's links and to sharing. Init calls WireLinks, which
 * turns each button's position into an enum value, so the button arrays must follow the order of
 * the enums. The first row goes through OtherButton, whose Share case plays the opening clip, and
 * the second through ShareButton, which asks TargetOf for the app to share with.
 */
namespace Ranvesh.Game.Screens;

public sealed partial class UISettings
{
    private readonly Button[] m_OtherButton = null!;
    private readonly Button[] m_ShareButton = null!;

    public enum OtherButtonType
    {
        Gift,
        Share,
        Discuss,
        Evaluation,
        Count,
    }

    public enum ShareButtonType
    {
        Chat,
        Friends,
        Blog,
        Close,
        Count,
    }

    public void OtherButton(OtherButtonType type)
    {
        switch (type)
        {
            case OtherButtonType.Gift:
                uiManager.ShowWindow<UIGiftWindow>(UILayerType.Top);
                break;
            case OtherButtonType.Share:
                m_UIAnimation.PlayClip("UISettings_ShareOpen");
                break;
            case OtherButtonType.Discuss:
                Links.Open(Links.Forum);
                break;
            case OtherButtonType.Evaluation:
                // The game page is opened only when the store app could not be.
                if (!StoreService.OpenInStoreApp())
                    Links.Open(Links.GamePage);
                break;
        }
    }

    public void ShareButton(ShareButtonType type)
    {
        if (type == ShareButtonType.Close)
            m_UIAnimation.PlayClip("UISettings_ShareClose");
        else if (TargetOf(type) is { } package)
            ShareSheet.Provider.Share($"{Localisation.Get("Share_Text")} {App.Setting(Links.GamePage)}", package);
    }

    /// <summary>
    /// For Chat the first of two packages that is installed wins, and null comes back if neither
    /// is, in which case ShareButton does nothing. The other targets are returned without that
    /// check.
    /// </summary>
    private static string? TargetOf(ShareButtonType type) =>
        type switch
        {
            ShareButtonType.Chat => Array.Find(
                [ShareSheet.Chat, ShareSheet.ChatMobile],
                ShareSheet.Provider.IsInstalled
            ),
            ShareButtonType.Friends => ShareSheet.Friends,
            ShareButtonType.Blog => ShareSheet.Blog,
            _ => null,
        };

    private void WireLinks()
    {
        // The index is a new variable in each pass, so each handler keeps its own button's number.
        foreach (var (index, button) in m_OtherButton.Index())
            button.Clicked += () => OtherButton((OtherButtonType)index);
        foreach (var (index, button) in m_ShareButton.Index())
            button.Clicked += () => ShareButton((ShareButtonType)index);
    }
}
