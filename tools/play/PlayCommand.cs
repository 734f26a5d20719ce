using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Ranvesh.Tools;

/// <summary><c>play</c>: lets the autoplayer loose on the real game.</summary>
public static class PlayCommand
{
    private const string Worker = "worker";

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed")
        {
            DefaultValueFactory = _ => 1,
            Description = "Of the first run; the rest count on.",
        };
        var difficulty = new Option<DifficultyLevel>("--difficulty")
        {
            DefaultValueFactory = _ => DifficultyLevel.General,
        };
        var style = new Option<PlayStyle>("--style");
        var tutorial = new Option<bool>("--tutorial") { Description = "Take the tutorial before the run." };
        var bubbles = new Option<BubbleHabit>("--bubbles") { Description = "When to tap speech bubbles." };
        var quits = new Option<bool>("--quits")
        {
            Description = "Quit as a power cut would at random moments, start again and compare.",
        };
        var shots = new Option<string>("--shots") { Description = "A folder for pictures of the way." };
        var jobs = new Option<int>("--jobs")
        {
            DefaultValueFactory = _ => Environment.ProcessorCount,
            Description = "Runs at a time.",
        };
        var byBattle = new Option<bool>("--by-battle") { Description = "Give figures for each battle too." };
        var command = new Command("play", "Play whole runs through pointer input.")
        {
            runs,
            seed,
            difficulty,
            style,
            tutorial,
            bubbles,
            quits,
            shots,
            jobs,
            byBattle,
        };
        command.Subcommands.Add(WorkerCommand());
        command.SetAction(given =>
        {
            // The pictures of this set's failures go together, apart from those of any other set.
            var failures = given.GetValue(shots) is null ? Directory.CreateTempSubdirectory("ranvesh-play-") : null;
            var first = new PlayOptions(given.GetValue(seed), given.GetValue(style))
            {
                Difficulty = given.GetValue(difficulty),
                Tutorial = given.GetValue(tutorial),
                Bubbles = given.GetValue(bubbles),
                Quits = given.GetValue(quits),
                Shots = given.GetValue(shots),
                Failures = failures?.FullName,
            };
            var results = PlayAll(
                Enumerable.Range(first.Seed, given.GetValue(runs)).Select(each => first with { Seed = each }),
                given.GetValue(jobs)
            );
            foreach (var line in PlayReport.Lines(results, given.GetValue(byBattle)))
                Console.WriteLine(line);
            if (failures is not null && !failures.EnumerateFileSystemInfos().Any())
                failures.Delete();
            return results.Exists(result => result.Failure is not null) ? 1 : 0;
        });
        return command;
    }

    /// <summary>A process holds one game at a time, so runs go side by side in worker processes: options in, results out.</summary>
    private static Command WorkerCommand()
    {
        var command = new Command(Worker) { Hidden = true };
        command.SetAction(_ =>
        {
            while (Console.ReadLine() is { } line && JsonSerializer.Deserialize<PlayOptions>(line) is { } options)
                Console.WriteLine(JsonSerializer.Serialize(Playthrough.Play(options)));
        });
        return command;
    }

    private static List<RunResult> PlayAll(IEnumerable<PlayOptions> all, int jobs)
    {
        var waiting = new ConcurrentQueue<PlayOptions>(all);
        var workers = Enumerable
            .Range(0, Math.Min(Math.Max(jobs, 1), waiting.Count))
            .Select(_ => Task.Factory.StartNew(() => Employ(waiting), TaskCreationOptions.LongRunning))
            .ToList();
        return [.. workers.SelectMany(worker => worker.Result).OrderBy(result => result.Seed)];
    }

    private static List<RunResult> Employ(ConcurrentQueue<PlayOptions> waiting)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(PlayCommand).Assembly.Location, "play", Worker])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var worker = Process.Start(start) ?? throw new InvalidOperationException("No worker could be started.");
        List<RunResult> results = [];
        while (waiting.TryDequeue(out var options))
        {
            worker.StandardInput.WriteLine(JsonSerializer.Serialize(options));
            var answer = worker.StandardOutput.ReadLine() is { } line
                ? JsonSerializer.Deserialize<RunResult>(line)
                : null;
            results.Add(answer ?? new RunResult(options.Seed, Won: false, 0, [], [], "the process died"));
            Console.WriteLine(results[^1]);
            if (answer is null)
                return [.. results, .. Employ(waiting)];
        }
        worker.StandardInput.Close();
        return results;
    }
}
