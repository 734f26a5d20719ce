/*
 * Checks that a game killed during a save can start again from the new save or the one before.
 * Each round takes a fresh household, kills one game shortly after it touches a save file, then
 * starts a second on the same data and compares what it resumed with what is on disk. Inside a
 * round, the file watcher and the killer thread work together through one event.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Ranvesh.Desktop.Tests;

/// <summary>Kills the real game while it saves the start of a run. RANVESH_TEST_KILLS says how often.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int UsualKills = 4;
    private const int Savings = 321;

    /// <summary>About as long as a save takes, from its first touch of the disk.</summary>
    private static readonly TimeSpan LatestKill = TimeSpan.FromMilliseconds(4);

    [Fact]
    public void AKilledGameStartsAgainWithTheLastOrThePreviousSave()
    {
        // An unset or unreadable variable gives 4 rounds.
        var kills = int.TryParse(Environment.GetEnvironmentVariable("RANVESH_TEST_KILLS"), out var n) ? n : UsualKills;
        var pages = new FrontPages();
        var cutShort = 0;
        for (var i = 0; i < kills; i++)
        {
            using var home = new Household();
            home.MoveIn(Savings);

            KillWhileSaving(home, pages);

            using var again = new GameProcess(new(home.Settings) { ["SDL_VIDEO_DRIVER"] = "dummy" });
            again.WaitForLog(Household.Ready);
            var resumed = again.Log.Contains(Household.OnTheMap);
            Assert.DoesNotMatch("Warning|Error", again.Log);
            // The savings must survive either way, and a run must be on disk exactly when the game
            // resumed on the map.
            Assert.Equal((Savings, resumed), home.Read());
            cutShort += resumed ? 0 : 1;
        }
        output.WriteLine($"{kills} kills: {cutShort} left the previous save, {kills - cutShort} the last.");
    }

    private static void KillWhileSaving(Household home, FrontPages pages)
    {
        using var window = new RealWindow(home.Settings, Household.Ready);
        pages.EnterVillage(window);
        using var watcher = new FileSystemWatcher(home.Folder, "*.sav");
        var saving = new ManualResetEventSlim();
        var killer = new Thread(() =>
        {
            saving.Wait();
            // The delay is spread evenly between 0 and 4 ms, so that repeated rounds hit different
            // points of the save.
            var (watch, delay) = (Stopwatch.StartNew(), LatestKill * Random.Shared.NextDouble());
            // A sleep is far too coarse.
            while (watch.Elapsed < delay) { }
            window.Game.Kill();
        });
        watcher.Created += (_, _) => saving.Set();
        watcher.Changed += (_, _) => saving.Set();
        watcher.EnableRaisingEvents = true;
        killer.Start();
        try
        {
            window.ClickUntil(pages.Map, () => saving.IsSet);
        }
        finally
        {
            // If the clicking fails before any save begins, nothing else would release the killer,
            // and Join would wait forever.
            saving.Set();
            killer.Join();
        }
        window.Game.WaitForExit();
    }
}
