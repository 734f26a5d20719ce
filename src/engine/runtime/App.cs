using System.Security.Cryptography;
using System.Text;

namespace Ranvesh.Engine;

/// <summary>The running program and its surroundings.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version?.ToString(3) ?? "";

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static IPlatform Platform => Runtime.Current.Platform;

    /// <summary>The window's size in pixels; it can change between any two frames.</summary>
    public static Vector2 ScreenSize => Runtime.Current.ScreenSize;

    /// <summary>Tells this installation from others without spelling out the computer's name.</summary>
    public static string DeviceId =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + Platform.DataFolder))
        );

    public static string? Setting(string name) => Platform.Setting(name);

    /// <summary>Opens an absolute http or https address in the browser; false for anything else.</summary>
    public static bool OpenLink(string? address) => WebAddress.Parse(address) is { } uri && Platform.OpenLink(uri);

    /// <summary>Closes the program after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
