namespace Ranvesh.Game.Services;

/// <summary>The share sheet in use, and the apps that the game shares to.</summary>
public static class ShareSheet
{
    public const string Chat = "share.chat";
    public const string ChatMobile = "share.chat.mobile";
    public const string Friends = "share.friends";
    public const string Blog = "share.blog";

    private static IShareSheet? provider;

    public static IShareSheet Provider
    {
        get => provider ??= new ClipboardShareSheet();
        set => provider = value;
    }
}
