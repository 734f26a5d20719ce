using System.Text.RegularExpressions;
using Ranvesh.Game;
using SkiaSharp;

namespace Ranvesh.Desktop.Tests;

/// <summary>Works the widget gallery in a real window. A headless copy says where things are and how they should look.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Gallery = "Scene/Gallery";

    /// <summary>The two painters round differently, and may disagree on whether an edge covers a pixel.</summary>
    private const int ChannelTolerance = 8;
    private const double StrayPixelShare = 0.001;

    private readonly HeadlessHost twin = new(GameStart.ReadContent(SourceTree.ContentFolder));

    public WindowTests()
    {
        twin.Spawn(Gallery);
        twin.Run(1);
    }

    public void Dispose() => twin.Dispose();

    [Fact]
    public void EveryKindOfInputTakesEffect()
    {
        using var window = Open("dummy");

        for (var i = 0; i < 10; i++)
            window.Click(Middle("Play"));
        window.Game.WaitForLog("clicked Play", times: 10);

        window.Drag(Middle("Volume"), Middle("Volume") with { X = 1200 });
        window.Game.WaitForLog("slid Volume to 1.00");

        window.Scroll(Middle("List"), -2);
        window.Game.WaitForLog("scrolled View");

        window.Click(Middle("Code"));
        // Typing is switched on by the frame that takes the click, and keys pressed before that bring no text.
        window.Game.WaitUntil(() => Typed("x"), () => "Typing had no effect.");
        window.Press("Home");
        window.Type("Paw 42!!");
        window.Press("BackSpace");
        window.Game.WaitForLog("typed Paw 42!x");

        Resize(window, new Vector2(1024, 768));
        window.Minimise();
        window.Restore();
        window.Click(Middle("Later"));
        window.Game.WaitForLog("clicked Later");

        Assert.Equal(0, window.Close());
        Assert.Equal(10, Regex.Count(window.Game.Log, "clicked Play"));
        Assert.DoesNotMatch("Warning|Error|without sound", window.Game.Log);

        bool Typed(string text)
        {
            window.Type(text);
            return window.Game.Log.Contains($"typed {text}");
        }
    }

    [Fact]
    public void TheWindowShowsWhatTheHeadlessHostPaintsAtAnySize()
    {
        using var window = Open("dummy");

        WaitUntilAlike(window);
        Resize(window, new Vector2(1700, 900));
        WaitUntilAlike(window);
    }

    [Fact]
    public void WithoutASoundDeviceTheGamePlaysOn()
    {
        using var window = Open("no-such-driver");

        window.Click(Middle("Play"));

        window.Game.WaitForLog("clicked Play");
        Assert.Contains("without sound", window.Game.Log);
        Assert.Equal(0, window.Game.Terminate().Code);
    }

    private static RealWindow Open(string audioDriver) =>
        new(new() { ["RANVESH_Scene"] = Gallery, ["SDL_AUDIO_DRIVER"] = audioDriver }, readyLine: "Gallery: ready");

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
        > ChannelTolerance;

    private Vector2 Middle(string widget) =>
        UICamera.Main!.WorldToScreen(twin.FindWidget(widget)!.WorldRect.Center.WithZ(0));

    private void Resize(RealWindow window, Vector2 size)
    {
        window.Resize(size);
        twin.Runtime.ScreenSize = size;
        twin.Run(1);
        window.Game.WaitForLog($"resized to {size.X}x{size.Y}");
    }

    private void WaitUntilAlike(RealWindow window)
    {
        using var painted = FramePainter.Paint(twin.Draw());
        var expected = painted.Pixels;
        var strays = 0;
        window.Game.WaitUntil(
            () =>
            {
                using var shown = window.Capture();
                strays = shown.Pixels.Zip(expected, Differ).Count(differs => differs);
                return strays <= expected.Length * StrayPixelShare;
            },
            () => $"{strays} pixels differ from the headless picture."
        );
    }
}
