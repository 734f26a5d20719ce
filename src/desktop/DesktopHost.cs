using System.Diagnostics;
using System.Runtime.InteropServices;
using Ranvesh.Game;
using static SDL.SDL_EventType;

namespace Ranvesh.Desktop;

/// <summary>Runs the game in a window: gathers input, takes the steps that are due and paints the result.</summary>
internal sealed unsafe class DesktopHost(GameWindow window, WindowPainter painter, Speaker speaker, Runtime runtime)
{
    private readonly StepClock clock = new(TimeSpan.FromSeconds(1.0 / Runtime.StepsPerSecond));
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly List<InputEvent> input = [];
    private readonly DrawList drawList = new();
    private bool minimised;

    /// <summary>Returns when the player has left.</summary>
    public static void Run(Settings settings)
    {
        var seed = settings.Seed ?? Random.Shared.Next();
        Log.Info($"Ranvesh {App.Version} on {RuntimeInformation.OSDescription}, seed {seed}");
        var reading = Task.Run(ReadContent);
        using var window = new GameWindow();
        using var painter = new WindowPainter(window);
        using var speaker = new Speaker();
        var platform = new DesktopPlatform(settings, window, speaker.Output);
        using var runtime = new Runtime(reading.GetAwaiter().GetResult(), platform, seed);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        window.Show();
        new DesktopHost(window, painter, speaker, runtime).Play();
        Log.Info("Closed");
    }

    /// <summary>Does the slow half of every drawing's first appearance ahead of need.</summary>
    public static void PrepareDrawings(ContentLibrary content)
    {
        foreach (var drawing in content.Drawings)
            drawing.Prepare();
    }

    private static ContentLibrary ReadContent()
    {
        var content = GameStart.ReadContent(Path.Combine(AppContext.BaseDirectory, "content"));
        new Thread(() => PrepareDrawings(content)) { IsBackground = true }.Start();
        return content;
    }

    /// <summary>Logging out or pressing Ctrl+C closes the game as the window's button does, so that it can save.</summary>
    private static void CloseInOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        // A game that has not yet heard the first request is stuck, and the second one ends it.
        signal.Cancel = !SDL_HasEvent((uint)SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
    }

    private void Play()
    {
        runtime.ScreenSize = window.PixelSize;
        GameStart.Begin();
        while (!runtime.QuitRequested)
        {
            SDL_Event next;
            // A minimised game sleeps until the next event, but not before it has taken in what it has heard.
            while (
                !runtime.QuitRequested && (minimised && input.Count == 0 ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
            )
                Handle(next);
            if (clock.TakeSteps(watch.Elapsed) is > 0 and var steps)
                Advance(steps);
            else
                SDL_DelayNS((ulong)clock.UntilNextStep(watch.Elapsed).TotalNanoseconds);
        }
        runtime.NotifyQuit();
    }

    private void Advance(int steps)
    {
        runtime.ScreenSize = window.PixelSize;
        for (var i = 0; i < steps && !runtime.QuitRequested; i++)
        {
            runtime.Step(CollectionsMarshal.AsSpan(input));
            input.Clear();
        }
        runtime.Draw(drawList);
        painter.Paint(drawList);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Add(InputEvent.Focus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED));
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                painter.Reset();
                break;
            default:
                if (InputReader.Read(next, window.PixelDensity) is { } action)
                    input.Add(action);
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        minimised = value;
        speaker.SetPaused(value);
        runtime.SetPaused(value);
    }
}
