namespace Ranvesh.Engine;

/// <summary>One run of the program. A host makes it, feeds it input a fixed step at a time and asks it for pictures.</summary>
public sealed class Runtime : IDisposable
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    private static Runtime? current;

    private readonly Queue<Action> frameEnd = new();
    private readonly Dictionary<Type, object> state = [];

    /// <summary>Input that came after a click in the same frame, which waits for the game to answer the click.</summary>
    private readonly List<InputEvent> held = [];
    private bool holding;

    public Runtime(ContentLibrary content, IPlatform platform, int seed)
    {
        if (current is not null)
            throw new InvalidOperationException("Only one game runs in a process at a time.");
        Content = content;
        Platform = platform;
        Random = new Random(seed);
        CosmeticRandom = new Random(~seed);
        current = this;
        Time.Reset();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public ContentLibrary Content { get; }
    public IPlatform Platform { get; }

    /// <summary>The window's size in pixels. The host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Set by <see cref="App.Quit"/>; the host then disposes of the runtime.</summary>
    public bool QuitRequested { get; internal set; }

    internal Random Random { get; }

    /// <summary>For what is only seen, so that a change of looks never changes how a seed plays.</summary>
    internal Random CosmeticRandom { get; }

    internal string ScenePath { get; set; } = "";
    internal List<Transform> Roots { get; } = [];
    internal List<Component> Changed { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal LiveList<Renderer> Renderers { get; } = new();
    internal FrameLoop Loop { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal InputState Input { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>: what the engine would otherwise keep in a static field.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!state.TryGetValue(typeof(T), out var found))
            state[typeof(T)] = found = new T();
        return (T)found;
    }

    /// <summary>Runs one frame.</summary>
    public void Step(ReadOnlySpan<InputEvent> events = default)
    {
        RunFrameEnd();
        Time.Advance();
        Physics.Step(Time.Delta);
        Input.BeginFrame();
        // Only a frame that follows a double click pays for joining the two.
        ReadOnlySpan<InputEvent> arrived = held.Count == 0 ? events : [.. held, .. events];
        held.Clear();
        holding = false;
        for (var index = 0; index < arrived.Length; index++)
        {
            var input = arrived[index];
            if (holding)
            {
                held.AddRange(arrived[index..]);
                break;
            }
            // A release that came before the focus went still ends its press with a click.
            if (input.Kind is InputKind.FocusGained or InputKind.FocusLost)
            {
                SetFocused(input.Kind == InputKind.FocusGained);
                continue;
            }
            Input.Apply(input);
            Loop.Run(FrameLoop.Hooks.OnInput, input);
        }
        Loop.Run(FrameLoop.Hooks.OnFrame);
        Routines.Resume();
        Loop.Run(FrameLoop.Hooks.OnLateFrame);
        RunFrameEnd();
        Loop.DropIdle();
    }

    /// <summary>Fills the list with the picture of the last frame. Drawing changes nothing that the game can see.</summary>
    public void Draw(DrawList list)
    {
        list.Begin(ScreenSize);
        foreach (var camera in Cameras)
            camera.Draw(list);
    }

    public void SetFocused(bool focused) => Broadcast(component => component.OnFocusChanged(focused));

    public void SetPaused(bool paused) => Broadcast(component => component.OnPauseChanged(paused));

    /// <summary>Tells the game that the program is closing. A host that dies without this leaves only what was saved.</summary>
    public void NotifyQuit() => Broadcast(component => component.OnQuit());

    public void Dispose()
    {
        if (current != this)
            return;
        current = null;
        foreach (var disposable in state.Values.OfType<IDisposable>())
            disposable.Dispose();
        StaticFields.Clear(Content.GameAssemblies);
    }

    internal void AtFrameEnd(Action action) => frameEnd.Enqueue(action);

    /// <summary>
    /// Lets the rest of this frame's input wait for the next frame. A slow frame may bring two clicks at once, and the
    /// second is then judged by what the first has done, as it would be had it come a frame later.
    /// </summary>
    internal void HoldTheRestOfTheInput() => holding = true;

    private static void Broadcast(Action<Component> call)
    {
        foreach (var component in Scene.FindAll<Component>().ToArray())
            call(component);
    }

    private void RunFrameEnd()
    {
        while (frameEnd.TryDequeue(out var action))
            action();
    }
}
