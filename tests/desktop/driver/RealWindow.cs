namespace Ranvesh.Desktop.Tests;

/// <summary>The game in a real window on a virtual display, worked as a player would. Points are window pixels.</summary>
public sealed class RealWindow : IDisposable
{
    private const int LeftButton = 1;
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    private readonly VirtualDisplay display = new();
    private string id = "";

    /// <param name="readyLine">What the log says once the game takes input.</param>
    public RealWindow(Dictionary<string, string> variables, string readyLine = "", string[]? command = null)
    {
        Game = new GameProcess(new(variables) { ["DISPLAY"] = display.Name }, command);
        try
        {
            Game.WaitUntil(
                () => (id = display.Send("search", "--onlyvisible", "--name", "^Ranvesh$")) != "",
                () => "No window opened."
            );
            display.Send("windowactivate", "--sync", id, "mousemove", 0, 0);
            Game.WaitForLog(readyLine);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameProcess Game { get; }

    /// <summary>How much of a sight may differ from the headless painting and still count as seen.</summary>
    public double StrayPixelShare { get; init; } = Sight.StrayPixelShare;
    public Vector2 Size { get; private set; } = new(1280, 720);

    /// <summary>Presses and releases with no time between, as a tap on a touchpad can.</summary>
    public void Click(Vector2 point) =>
        display.Send([.. MoveTo(point), "mousedown", LeftButton, "mouseup", LeftButton]);

    /// <summary>Clicks again and again, since the game takes no clicks while a window pops up.</summary>
    public void ClickUntil(Sight target, Func<bool> done) =>
        Game.WaitUntil(
            () =>
            {
                if (done())
                    return true;
                Click(target.Middle);
                return false;
            },
            () => $"Clicking {target.Name} had no effect."
        );

    /// <summary>Clicks until the log says this once more.</summary>
    public void ClickUntil(Sight target, string logLine)
    {
        var before = Game.TimesLogged(logLine);
        ClickUntil(target, () => Game.TimesLogged(logLine) > before);
    }

    public bool Shows(Sight sight)
    {
        using var shown = display.Capture((int)Size.X, (int)Size.Y);
        return sight.IsIn(shown, StrayPixelShare);
    }

    public void WaitToSee(Sight sight) =>
        Game.WaitUntil(() => Shows(sight), () => $"{sight.Name} does not look as in the headless picture.");

    /// <summary>
    /// Clicks at a hand's pace, and right after the release the focus goes to the desktop and the window manager hands
    /// it straight back, as when something else flickers up.
    /// </summary>
    public void ClickAndLoseFocus(Vector2 point) =>
        display.Send([
            .. MoveTo(point),
            "mousedown",
            LeftButton,
            "sleep",
            0.1,
            "mouseup",
            LeftButton,
            "windowfocus",
            display.Send("search", "--maxdepth", 0, ""),
        ]);

    public void Drag(Vector2 from, Vector2 to) =>
        display.Send([
            .. MoveTo(from),
            "mousedown",
            LeftButton,
            .. MoveTo((from + to) / 2),
            .. MoveTo(to),
            "mouseup",
            LeftButton,
        ]);

    /// <summary>Turns the wheel; away from the player for a positive count.</summary>
    public void Scroll(Vector2 point, int ticks) =>
        display.Send([
            .. MoveTo(point),
            "click",
            "--repeat",
            Math.Abs(ticks),
            "--delay",
            1,
            ticks > 0 ? WheelUp : WheelDown,
        ]);

    public void Type(string text) => display.Send("type", "--", text);

    /// <summary>Presses a key by its X name, such as <c>BackSpace</c> or <c>ctrl+v</c>.</summary>
    public void Press(string key) => display.Send("key", key);

    public void Resize(Vector2 size)
    {
        Size = size;
        display.Send("windowsize", id, (int)size.X, (int)size.Y);
    }

    public void Minimise() => display.Send("windowminimize", "--sync", id);

    public void Restore() => display.Send("windowactivate", "--sync", id);

    /// <summary>Closes the window through the window manager, and returns the game's exit code.</summary>
    public int Close()
    {
        Press("alt+F4");
        return Game.WaitForExit().Code;
    }

    public void Dispose()
    {
        Game.Dispose();
        display.Dispose();
    }

    private static object[] MoveTo(Vector2 point) => ["mousemove", (int)point.X, (int)point.Y];
}
