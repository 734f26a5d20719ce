using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ranvesh.Desktop.Tests;

/// <summary>The real program, started from an unrelated folder, with a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The command for the program that was built with these tests.</summary>
    public static readonly string[] Built = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Ranvesh.dll")];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ranvesh-game-");
    private readonly Process process;
    private readonly ConcurrentQueue<string?> errors = [];
    private readonly int earlierLogLength;

    /// <param name="variables">The environment's additions. Without a DISPLAY among them there is none.</param>
    /// <param name="command">What to run, and its arguments; without one, <see cref="Built"/>.</param>
    public GameProcess(Dictionary<string, string> variables, string[]? command = null)
    {
        DataFolder = variables.GetValueOrDefault("RANVESH_DataFolder") ?? Path.Combine(folder.FullName, "data");
        command ??= Built;
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = folder.FullName,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["RANVESH_DataFolder"] = DataFolder,
            },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        earlierLogLength = ReadLogFile().Length;
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data);
        process.BeginErrorReadLine();
    }

    public string DataFolder { get; }
    public bool HasEnded => process.HasExited;

    /// <summary>What has been logged since this game started, with the lines that the file could not take.</summary>
    public string Log => ReadLogFile()[earlierLogLength..] + Errors;

    private string Errors => string.Join('\n', errors);

    public int TimesLogged(string text) => Log.Split('\n').Count(line => line.Contains(text));

    /// <summary>Waits for something that the running game should bring about.</summary>
    public void WaitUntil(Func<bool> condition, Func<string> describeFailure)
    {
        var watch = Stopwatch.StartNew();
        for (var hadEnded = false; !condition(); hadEnded = process.WaitForExit(TimeSpan.FromMilliseconds(50)))
        {
            if (hadEnded)
                Assert.Fail($"The game ended.\n{Log}");
            if (watch.Elapsed > Patience)
                Assert.Fail($"{describeFailure()}\n{Log}");
        }
    }

    public void WaitForLog(string text, int times = 1) =>
        WaitUntil(() => TimesLogged(text) >= times, () => $"The log should say '{text}' {times} time(s).");

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game did not end.\n{Log}");
        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return (process.ExitCode, Errors);
    }

    /// <summary>Ends the game as logging out does.</summary>
    public (int Code, string Errors) Terminate()
    {
        process.AskToEnd();
        return WaitForExit();
    }

    /// <summary>Ends the game with no chance to tidy up.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }

    // A link stands in for a full disk, and would never come to an end.
    private string ReadLogFile() =>
        new FileInfo(new LogFile(DataFolder).FilePath) is { Exists: true, LinkTarget: null } file
            ? File.ReadAllText(file.FullName)
            : "";
}
