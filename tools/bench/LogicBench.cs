using System.Runtime;

namespace Ranvesh.Bench;

/// <summary>What the game costs without a window.</summary>
internal static partial class LogicBench
{
    /// <summary>Steps times units: enough for every pool to be made and for its copies to have been used once.</summary>
    private const int WarmUp = 3_000_000;

    private const int MeasuredSteps = 1800;
    private const int Runs = 5;

    /// <summary>More than the measured steps allocate, so that no collection falls among them.</summary>
    private const long MeasuredAllocation = 64 * 1024 * 1024;

    public static IEnumerable<Figure> Measure()
    {
        var (time, bytes) = StepOf(60);
        yield return new Figure("A logic step with 60 units", time, 0.5, "ms");
        yield return new Figure("Allocated in that step, on average", bytes, 1024, "B");
        foreach (var figure in Crowd())
            yield return figure;

        var speeds = Enumerable.Range(1, Runs).Select(SpeedOfRun).ToList();
        yield return new Figure("A whole run, against real time", Figure.Median(speeds), 100, "x", AtLeast: true);
    }

    /// <summary>The median cost of a step with so many units of the fixed mix, the steps back to back.</summary>
    private static (double Time, double Bytes) StepOf(int units)
    {
        using var battle = new TestBattle(Melee.Setup);
        var melee = Melee.OfMix(battle, units);
        var step = () => battle.Runtime.Step();
        List<double> times = new(MeasuredSteps);
        long bytes = 0;
        for (var i = -WarmUp / units; i < MeasuredSteps; i++)
        {
            if (i == 0)
                HoldCollections();
            melee.Replenish();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var time = Figure.Milliseconds(step);
            if (i < 0)
                continue;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add(time);
        }
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
        return (Figure.Median(times), (double)bytes / MeasuredSteps);
    }

    /// <summary>
    /// Collects what the warm-up and earlier battles left, and then collects nothing until the measured steps are over:
    /// otherwise a collection of the heap in the background, which comes when it will, slows some battles' steps and
    /// not others'.
    /// </summary>
    private static void HoldCollections()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        if (!GC.TryStartNoGCRegion(MeasuredAllocation))
            throw new InvalidOperationException("The runtime would not hold its collections for the measured steps.");
    }

    private static double SpeedOfRun(int seed)
    {
        var watch = Stopwatch.StartNew();
        var run = Playthrough.Play(new PlayOptions(seed));
        return run.Failure is null
            ? run.Frames * Runtime.StepSeconds / watch.Elapsed.TotalSeconds
            : throw new InvalidOperationException($"{run}");
    }
}
