using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Ranvesh.Desktop.Tests;

/// <summary>An X display of its own, with a window manager, a mouse and a keyboard to work and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ranvesh-display-");
    private readonly Process server;
    private readonly Process windowManager;

    public VirtualDisplay()
    {
        // The server picks a free display, and prints its number once it is ready.
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1920x1080x24",
            "-nocursor",
            "-noreset",
            "-fbdir",
            folder.FullName,
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name =
            ":"
            + (
                server.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())
            );
        server.BeginErrorReadLine();
        try
        {
            windowManager = StartWindowManager();
        }
        catch
        {
            server.AskToEnd();
            throw;
        }
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Send(params object[] words)
    {
        var start = new ProcessStartInfo("xdotool", words.Select(word => $"{word}"))
        {
            RedirectStandardOutput = true,
            // It complains when a window goes while it is looking through them.
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The screen's top left corner, read from the X window dump that the server keeps its pixels in.</summary>
    public SKBitmap Capture(int width, int height)
    {
        const int headerSizeField = 0;
        const int bytesPerRowField = 12;
        const int paletteSizeField = 19;
        const int paletteEntryBytes = 12;

        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var pixels = dump.AsSpan(Field(headerSizeField) + Field(paletteSizeField) * paletteEntryBytes);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels, Field(bytesPerRowField));
        return SKBitmap.FromImage(image);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        windowManager.Kill();
        windowManager.Dispose();
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private Process StartWindowManager()
    {
        var settings = Path.Combine(AppContext.BaseDirectory, "driver", "window-manager.xml");
        var start = new ProcessStartInfo("openbox", ["--config-file", settings, "--startup", "echo ready"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name, ["XDG_CACHE_HOME"] = folder.FullName },
        };
        var manager = Process.Start(start)!;
        manager.BeginErrorReadLine();
        while (manager.StandardOutput.ReadLine() is not ("ready" or null)) { }
        return manager;
    }
}
