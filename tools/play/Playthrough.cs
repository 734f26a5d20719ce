using System.Diagnostics;

namespace Ranvesh.Tools;

/// <summary>Starts the real game with a new profile, and lets a player at it from the first launch to the end of a run.</summary>
public sealed partial class Playthrough
{
    private const int FramesPerAction = Runtime.StepsPerSecond / 3;
    private const int StallFrames = 60 * Runtime.StepsPerSecond;
    private const int LongestRunFrames = 4 * 3600 * Runtime.StepsPerSecond;

    /// <summary>A run takes seconds; one that runs on for this long is running away, however its frames go.</summary>
    private static readonly TimeSpan LongestRealTime = TimeSpan.FromMinutes(10);

    private readonly PlayOptions options;
    private readonly BattleLog log = new();
    private readonly ShopLog shops = new();
    private readonly TutorialLog lessons = new();
    private readonly EncounterLog encounters = new();
    private readonly RewardLog rewards = new();
    private readonly HashSet<string> screens = [];
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly Quitter? quitter;
    private TestGame game;
    private int frames;
    private int banked;
    private (int Signature, int Since) progress;
    private string[] deck = [];
    private string? failures;

    /// <summary>The runs begun from the home page so far, and whether it was on show at the last look.</summary>
    private (int Count, bool AtHome) runs;

    private Playthrough(PlayOptions options)
    {
        this.options = options;
        quitter = options.Quits ? new Quitter(options.Seed) : null;
        game = new TestGame(
            new TestGameOptions
            {
                Seed = options.Seed,
                Consent = false,
                Boot = false,
                Expected = options.Style == PlayStyle.Monkey ? Monkey.ExpectedWarnings : [],
            }
        );
    }

    public static RunResult Play(PlayOptions options)
    {
        var run = new Playthrough(options);
        string? failure = null;
        try
        {
            run.PlayToTheEnd();
        }
        catch (Exception problem)
        {
            // The watch pictured the moment that it saw the fault; anything else stops the run as it happens.
            var picture =
                PauseWatch.Current?.FailurePicture
                ?? SpeedWatch.Current?.FailurePicture
                ?? RunEndWatch.Current?.FailurePicture
                ?? run.ShootTheFailure();
            failure = $"{run.Owed}{Describe(problem)}\n  see {picture}";
        }
        finally
        {
            // A failure is on record already, and what it left in the log would only hide it.
            if (failure is not null)
                run.game.Expect("");
            run.game.Dispose();
        }
        return new RunResult(options.Seed, run.log.RunWon, run.frames, run.log.Battles, run.deck, failure)
        {
            Purchases = run.shops.Purchases,
            Encounters = run.encounters.Met,
            Offers = run.rewards.Offers,
            Banked = run.banked,
            Screens = [.. run.screens],
            Tutorials = run.lessons.Lessons,
            Cuts = run.quitter?.ByMoment.ToDictionary(each => $"{each.Key}", each => each.Value) ?? [],
        };
    }

    /// <summary>The message, and where in the game or the engine it came from.</summary>
    private static string Describe(Exception problem) =>
        string.Join(
            '\n',
            $"{problem}".Split('\n').Where(line => !line.Contains("Ranvesh.Tools.") && !line.Contains("HeadlessHost."))
        );

    private void PlayToTheEnd()
    {
        var smart = new SmartPlayer(options);
        var monkey = options.Style == PlayStyle.Monkey ? new Monkey(options.Seed) : null;
        monkey?.Prepare(game);
        if (monkey is null)
            quitter?.Prepare();
        StartTheWatch();
        var inRun = false;
        Wait();
        // The run is over when the home page is back.
        while (monkey is { IsTired: false } || !inRun || !game.Main.IsMainMenu)
        {
            inRun |= game.Main.IsStartTheGame;
            if (quitter?.WantsCut(game) == true)
                PullThePlug();
            else if (game.Runtime.QuitRequested || monkey?.WantsRestart() == true)
                Restart(orderly: game.Runtime.QuitRequested);
            else
                Act(smart, monkey);
            Wait();
            CheckProgress(wandering: monkey is { IsTired: false });
        }
        OweNothing();
    }

    private void Act(SmartPlayer smart, Monkey? monkey)
    {
        var view = new View(game);
        screens.UnionWith(view.In<IWindowContent>().Select(each => each.Owner.GetType().Name));
        if (quitter?.Act(view) != true && monkey?.Act(view) != true)
            smart.Act(view);
        Heed();
    }

    /// <summary>What the watches saw ends the run as a failure.</summary>
    private static void Heed()
    {
        if ((PauseWatch.Current?.Failure ?? SpeedWatch.Current?.Failure ?? RunEndWatch.Current?.Failure) is { } failure)
            throw new InvalidOperationException(failure);
    }

    private void Restart(bool orderly)
    {
        if (orderly)
            game.Runtime.NotifyQuit();
        game = game.Restart(last => last with { Seed = last.Seed + 1 });
        StartTheWatch();
        log.Restarted();
        encounters.Restarted();
    }

    private void Wait()
    {
        for (var i = 0; i < FramesPerAction; i++, frames++)
        {
            game.Step();
            log.Observe(game, runs.Count);
            lessons.Observe();
            Heed();
        }
        CountRuns();
        shops.Observe(game);
        encounters.Observe(game, runs.Count);
        rewards.Observe();
        banked = game.Main.StorageScore;
        if (game.Main.IsStartTheGame)
            deck =
            [
                .. game
                    .Main.PlayerTeamTotalCount(out _)
                    .SelectMany(card => Enumerable.Repeat(card.IDName, card.Number)),
            ];
    }

    /// <summary>A run begins when the home page gives way to the map; a saved run that a restart resumes is no new one.</summary>
    private void CountRuns()
    {
        if (game.Main.IsMainMenu && game.IsShowing<UIMainPageWindow>())
            runs.AtHome = true;
        else if (runs.AtHome && game.Main.IsStartTheGame)
            runs = (runs.Count + 1, false);
    }

    /// <summary>Progress is a change in the texts on show, which a battle's clock is. A monkey need only have something to tap.</summary>
    private void CheckProgress(bool wandering)
    {
        var signature = string.Concat(game.VisibleTexts()).GetHashCode();
        if (signature != progress.Signature || (wandering && game.TappableWidgets().Count > 0))
        {
            if (options.Shots is not null && signature != progress.Signature && IsWorthAPicture())
                Shoot($"{frames:D7}", options.Shots);
            progress = (signature, frames);
        }
        if (frames - progress.Since > StallFrames || frames > LongestRunFrames)
            throw new TimeoutException($"Stalled, showing: {string.Join(" | ", game.VisibleTexts())}");
        if (watch.Elapsed > LongestRealTime)
            throw new TimeoutException(
                $"Still going after {LongestRealTime.TotalMinutes} minutes, at {frames} frames, showing: {string.Join(" | ", game.VisibleTexts())}"
            );
    }

    private bool IsWorthAPicture() =>
        FightMain.Instance is { IsBattle: true, Enabled: true } fight
            ? fight.Clock.Seconds == 30
            : game.TappableWidgets().Count > 0;

    private void StartTheWatch()
    {
        PauseWatch.Start(game, ShootTheFailure);
        SpeedWatch.Start(ShootTheFailure);
        RunEndWatch.Start(ShootTheFailure);
    }

    /// <summary>The failure goes with the pictures of the way, or else with those of the other failures of its set.</summary>
    private string ShootTheFailure() => Shoot("failure", options.Shots ?? options.Failures ?? FailureFolder());

    private string FailureFolder() => failures ??= Directory.CreateTempSubdirectory("ranvesh-play-").FullName;

    private string Shoot(string name, string folder)
    {
        var path = Path.Join(
            Directory.CreateDirectory(folder).FullName,
            $"{options.Style}-{options.Seed}-{name}.png".ToLowerInvariant()
        );
        FramePainter.SavePng(game.Draw(), path);
        return path;
    }
}
