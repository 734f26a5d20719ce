/*
 * Launches the game as a separate process several times, one after another, and reports the median
 * time and the largest memory use. Each launch gets its own temporary folder, where PrepareProfile
 * first saves a profile by playing through loading in a test game. Launch then watches the log for
 * the ready message and waits out the loading screen for as long as PrepareProfile measured.
 */
namespace Ranvesh.Bench;

/// <summary>Starts the real program, as a player who has given consent before, and waits for the home page.</summary>
internal static class LaunchBench
{
    private const int Launches = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static IEnumerable<Figure> Measure()
    {
        // The list is made at once, so both figures come from the same launches.
        var launches = Enumerable.Range(0, Launches).Select(_ => Launch()).ToList();
        yield return new Figure(
            "From launch to the home page",
            Figure.Median([.. launches.Select(each => each.Seconds)]),
            6,
            "s"
        );
        yield return new Figure(
            "Resident at the home page",
            launches.Max(each => each.Bytes) / Figure.Megabyte,
            500,
            "MB"
        );
    }

    private static (double Seconds, long Bytes) Launch()
    {
        var folder = Directory.CreateTempSubdirectory("ranvesh-");
        var afterReady = PrepareProfile(folder.FullName);
        var log = new LogFile(folder.FullName).FilePath;
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location]);
        // Points the game at the prepared profile, and its log at the path polled below.
        start.Environment["RANVESH_DataFolder"] = folder.FullName;

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains("Ready to play"))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game never became ready.");
                Thread.Sleep(10);
            }
            // The ready message comes before the loading screen has gone, so the rest of its stay
            // is slept through and counted in the time.
            Thread.Sleep(afterReady);
            return (watch.Elapsed.TotalSeconds, game.WorkingSet64);
        }
        finally
        {
            game.Kill();
            // The folder is deleted only after the process has ended, since it may still hold
            // files there open.
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Saves a profile that has consented, and returns how long the loading screen stays once all is loaded.</summary>
    private static TimeSpan PrepareProfile(string folder)
    {
        using var game = new TestGame(
            new TestGameOptions
            {
                DataFolder = folder,
                Boot = false,
                Preload = true,
            }
        );
        game.Step();
        game.RunUntil(() => game.Main.Initialization);
        // Taken once loading is done, so the difference covers only what FinishLoading still waits
        // for.
        var loaded = Time.RealNow;
        game.FinishLoading();
        game.Main.Save();
        return TimeSpan.FromSeconds(Time.RealNow - loaded);
    }
}
