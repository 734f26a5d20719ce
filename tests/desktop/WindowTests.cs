/*
 * Drives the widget gallery with mouse and keyboard, and checks the effect in the game's log or in
 * the window's picture. The twin, a headless host inside the test, shows the same scene; Middle
 * asks it where to click, and OfScreen what the window should look like. Its answers hold only
 * while both have the same size, so tests resize through the helper here, which changes both. Each
 * test opens its own window and chooses the audio driver for it.
 */
using System.Text.RegularExpressions;
using Ranvesh.Game;

namespace Ranvesh.Desktop.Tests;

/// <summary>Works the widget gallery in a real window. A headless copy says where things are and how they should look.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Gallery = "Scene/Gallery";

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
        // The wait above may have typed several x. Home puts the cursor before them, and "Paw
        // 42!!" less one character gives "Paw 42!x"; further x do no harm, as the log is searched
        // for a part of a line.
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
        // WaitForLog is content with 10 or more, so this is what catches a click that counted
        // twice.
        Assert.Equal(10, Regex.Count(window.Game.Log, "clicked Play"));
        Assert.DoesNotMatch("Warning|Error|without sound", window.Game.Log);

        bool Typed(string text)
        {
            window.Type(text);
            return window.Game.Log.Contains($"typed {text}");
        }
    }

    [Fact]
    public void AReleaseJustBeforeTheFocusGoesStillClicks()
    {
        using var window = Open("dummy");

        window.ClickAndLoseFocus(Middle("Play"));

        window.Game.WaitForLog("clicked Play");
    }

    [Fact]
    public void TheWindowShowsWhatTheHeadlessHostPaintsAtAnySize()
    {
        using var window = Open("dummy");

        window.WaitToSee(Sight.OfScreen(twin));
        Resize(window, new Vector2(1700, 900));
        // The Sight is taken anew, because the twin has been laid out at the new size since the
        // first one.
        window.WaitToSee(Sight.OfScreen(twin));
    }

    [Fact]
    public void WithoutASoundDeviceTheGamePlaysOn()
    {
        // SDL has no audio driver of this name, so the sound cannot be opened; the game must log
        // that and still take clicks.
        using var window = Open("no-such-driver");

        window.Click(Middle("Play"));

        window.Game.WaitForLog("clicked Play");
        Assert.Contains("without sound", window.Game.Log);
        Assert.Equal(0, window.Game.Terminate().Code);
    }

    private static RealWindow Open(string audioDriver) =>
        new(new() { ["RANVESH_Scene"] = Gallery, ["SDL_AUDIO_DRIVER"] = audioDriver }, readyLine: "Gallery: ready");

    private Vector2 Middle(string widget) => Sight.Of(twin, widget).Middle;

    private void Resize(RealWindow window, Vector2 size)
    {
        window.Resize(size);
        // Without this the twin would go on giving positions and pictures for the old size.
        twin.Runtime.ScreenSize = size;
        twin.Run(1);
        // Waiting here keeps the caller's next click from reaching the window before it has taken
        // its new size.
        window.Game.WaitForLog($"resized to {size.X}x{size.Y}");
    }
}
