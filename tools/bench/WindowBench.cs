namespace Ranvesh.Bench;

/// <summary>Plays battles in the real window.</summary>
internal sealed class WindowBench : IDisposable
{
    private const int BusyUnits = 30;
    private const int BattleFrames = 30 * Runtime.StepsPerSecond;
    private const int ComparedFrames = 200;
    private const int Battles = 50;
    private const int MeasuredRounds = 8;
    private const int StepsPerPicture = 120;

    private readonly GameWindow window = new();
    private readonly WindowPainter painter;
    private readonly TestBattle battle;

    private WindowBench()
    {
        painter = new WindowPainter(window);
        window.Show();
        DesktopHost.PrepareDrawings(ShippedContent.Library);
        battle = new TestBattle(Melee.Setup);
        // The game fills every unit's pool while it loads, so a battle never makes its first copies.
        foreach (var _ in battle.Main.Preload(null)) { }
    }

    public static IEnumerable<Figure> Measure()
    {
        using var bench = new WindowBench();
        return [.. bench.BusyBattle(), bench.AgainstBareLoop(), .. bench.ManyBattles()];
    }

    public void Dispose()
    {
        battle.Dispose();
        painter.Dispose();
        window.Dispose();
    }

    private void Paint() => painter.Paint(battle.Draw());

    private IEnumerable<Figure> BusyBattle()
    {
        // In play, the stage is first drawn behind the enemy preview.
        Paint();
        List<double> times = [];
        var melee = Melee.OfRoster(battle, 0);
        for (var frame = 0; frame < BattleFrames; frame++)
        {
            // A unit more on each side every half second, drawn from the whole roster.
            melee.Size = Math.Min(BusyUnits, frame / 15);
            times.Add(Figure.Milliseconds(() => PlayFrame(melee)));
        }
        // The display's beat is 60 a second, give or take the rounding of its clock.
        yield return new Figure(
            "Frames a second in a busy battle",
            Math.Round(1000 / Figure.Median(times)),
            60,
            "",
            AtLeast: true
        );
        yield return new Figure("Its longest frame, first appearances included", times.Max(), 50, "ms");
    }

    private void PlayFrame(Melee melee)
    {
        melee.Replenish();
        battle.Step();
        Paint();
    }

    private Figure AgainstBareLoop()
    {
        using var bare = new BareLoop(window, battle.Draw());
        var frames = Enumerable
            .Range(0, ComparedFrames)
            .Select(_ => (Figure.Milliseconds(Paint), Figure.Milliseconds(bare.Paint)))
            .ToList();
        var ratio =
            Figure.Median([.. frames.Select(each => each.Item1)])
            / Figure.Median([.. frames.Select(each => each.Item2)]);
        return new Figure("Drawing it, against a bare loop of as many quads", ratio, 1.5, "x");
    }

    /// <summary>
    /// The same battles again and again: the first round fills the pools and caches, and the rounds after it must add
    /// nothing. A pool that meets a larger crowd than before still grows, and a list may give back room, so one round
    /// against the next swings by a megabyte or two either way; the trend over several shows a leak. So the figure is
    /// the slope of the line that fits them best, which one round's swing moves little.
    /// </summary>
    private IEnumerable<Figure> ManyBattles()
    {
        var events = DataManager.GetEventBattleObject().Records.Select(each => each.ID).ToList();
        Round();
        var heaps = Enumerable.Range(0, MeasuredRounds + 1).Select(_ => Round()).ToList();
        yield return new Figure(
            $"Growth of the heap over {Battles} battles, of {Battles * MeasuredRounds}",
            Slope(heaps) / Figure.Megabyte,
            1,
            "MB"
        );
        yield return new Figure("Resident after them", Environment.WorkingSet / Figure.Megabyte, 500, "MB");

        long Round()
        {
            for (var i = 0; i < Battles; i++)
                Fight(events[i * events.Count / Battles]);
            // What the last battle has on the field is no growth: it is counted once it has gone.
            EndFight();
            battle.Logged.Clear();
            battle.Platform.Sounds.Played.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    private static double Slope(IReadOnlyList<long> heaps)
    {
        var middle = (heaps.Count - 1) / 2.0;
        var mean = heaps.Average(heap => (double)heap);
        var across = heaps.Select((heap, round) => (round - middle) * (heap - mean)).Sum();
        return across / Enumerable.Range(0, heaps.Count).Sum(round => (round - middle) * (round - middle));
    }

    private void Fight(string eventId)
    {
        EndFight();
        battle.Begin(Melee.Setup with { Event = eventId });
        for (var step = 0; step < BattleFrames && !battle.Fight.IsFinish; step += StepsPerPicture)
        {
            battle.Friend("Dog");
            battle.Step(StepsPerPicture);
            Paint();
        }
    }

    private void EndFight()
    {
        if (!FightMain.HaveFightMain)
            return;
        battle.Fight.OnHide();
        battle.RunUntil(() => !FightMain.HaveFightMain);
    }
}
