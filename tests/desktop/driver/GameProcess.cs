using System.Diagnostics;

namespace Ranvesh.Desktop.Tests;

/// <summary>The real program, started from an unrelated folder, with a data folder of its own.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ranvesh-game-");
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="variables">The environment's additions. Without a DISPLAY among them there is none.</param>
    public GameProcess(Dictionary<string, string> variables, string? programFolder = null)
    {
        DataFolder = variables.GetValueOrDefault("RANVESH_DataFolder") ?? Path.Combine(folder.FullName, "data");
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(programFolder ?? AppContext.BaseDirectory, "Ranvesh.dll")]
        )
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
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; }
    public bool HasEnded => process.HasExited;

    public string Log =>
        new LogFile(DataFolder).FilePath is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Waits for something that the running game should bring about.</summary>
    public void WaitUntil(Func<bool> condition, Func<string> describeFailure)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.WaitForExit(TimeSpan.FromMilliseconds(50)))
                Assert.Fail($"The game ended: {errors.Result}\n{Log}");
            if (watch.Elapsed > Patience)
                Assert.Fail($"{describeFailure()}\n{Log}");
        }
    }

    public void WaitForLog(string text, int times = 1) =>
        WaitUntil(
            () => Log.Split('\n').Count(line => line.Contains(text)) >= times,
            () => $"The log should say '{text}' {times} time(s)."
        );

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The game did not end.\n{Log}");
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Ends the game as logging out does.</summary>
    public (int Code, string Errors) Terminate()
    {
        process.AskToEnd();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
