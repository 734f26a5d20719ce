namespace Ranvesh.Engine;

/// <summary>
/// Runs the game without a window, as fast as it can, for tests and tools. A warning or an error in the log that was
/// not announced with <see cref="Expect"/> fails the step that follows it, or the host's disposal.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    private readonly List<InputEvent> pending = [];
    private readonly List<string> expected = [];
    private readonly List<LogEntry> unexpected = [];
    private readonly DrawList drawList = new();
    private readonly DirectoryInfo? temporaryFolder;

    public HeadlessHost(ContentLibrary content, HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        var folder = options.DataFolder ?? (temporaryFolder = Directory.CreateTempSubdirectory("ranvesh-")).FullName;
        Platform = new HeadlessPlatform(folder, options.Settings);
        Runtime = new Runtime(content, Platform, options.Seed) { ScreenSize = options.ScreenSize };
        Log.Written += Record;
    }

    public Runtime Runtime { get; }
    public HeadlessPlatform Platform { get; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Allows warnings and errors that contain this text.</summary>
    public void Expect(string text) => expected.Add(text);

    /// <summary>Queues input for the next frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events) => pending.AddRange(events);

    public SceneObject Spawn(string path, Transform? parent = null) =>
        Resources.Require<Template>(path).Instantiate(parent);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            InputEvent[] events = [.. pending];
            pending.Clear();
            Runtime.Step(events);
            ThrowOnUnexpectedLog();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Runtime.StepsPerSecond));

    /// <summary>Steps until the condition holds, and fails when it still does not after so many seconds of play.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Runtime.StepsPerSecond)
                throw new TimeoutException($"Still false after {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>The picture of the last frame. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        Runtime.Draw(drawList);
        return drawList;
    }

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Runtime.Dispose();
        if (temporaryFolder is not null && Directory.Exists(temporaryFolder.FullName))
            temporaryFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        ThrowOnUnexpectedLog();
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level != LogLevel.Information && !expected.Exists(entry.Message.Contains))
            unexpected.Add(entry);
    }

    private void ThrowOnUnexpectedLog()
    {
        if (unexpected.Count == 0)
            return;
        var lines = string.Join('\n', unexpected.Select(entry => $"{entry.Level}: {entry.Message}").Distinct());
        unexpected.Clear();
        throw new InvalidOperationException($"Unexpected in the log at frame {Time.FrameCount}:\n{lines}");
    }
}
