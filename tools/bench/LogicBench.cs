using System.Runtime;

namespace Ranvesh.Bench;

/// <summary>What the game costs without a window.</summary>
internal static class LogicBench
{
    /// <summary>Steps times units: enough for every pool to be made and for its copies to have been used once.</summary>
    private const int WarmUp = 3_000_000;

    private const int MeasuredSteps = 1800;
    private const int Runs = 5;

    /// <summary>Battles of each size for the crowd's figure, which takes the least median of each.</summary>
    private const int CrowdRuns = 5;

    /// <summary>More than the measured steps allocate, so that no collection falls among them.</summary>
    private const long MeasuredAllocation = 64 * 1024 * 1024;

    /// <summary>Several times the cache that a core of a processor has to itself, and read a line at a time.</summary>
    private const int EvictedBytes = 8 * 1024 * 1024;

    private const int CacheLine = 64;

    private static readonly byte[] evictor = CreateEvictor();

    /// <summary>What the reads added up to, kept so that they are not left out as useless.</summary>
    private static int evictorSum;

    public static IEnumerable<Figure> Measure()
    {
        var (time, bytes) = StepOf(60);
        yield return new Figure("A logic step with 60 units", time, 0.5, "ms");
        yield return new Figure("Allocated in that step, on average", bytes, 1024, "B");
        yield return new Figure("A step with 400 units, against one with 50", Crowd(400, 50), 10, "x");

        var speeds = Enumerable.Range(1, Runs).Select(SpeedOfRun).ToList();
        yield return new Figure("A whole run, against real time", Figure.Median(speeds), 100, "x", AtLeast: true);
    }

    /// <summary>
    /// What a machine busy with something else adds to a step only lengthens it, so the least median of each size is the
    /// truest. The sizes take turns, so that a busy spell of the machine falls on both.
    /// </summary>
    private static double Crowd(int big, int small)
    {
        var (bigTime, smallTime) = (double.MaxValue, double.MaxValue);
        for (var run = 0; run < CrowdRuns; run++)
            (bigTime, smallTime) = (Math.Min(bigTime, StepOf(big).Time), Math.Min(smallTime, StepOf(small).Time));
        return bigTime / smallTime;
    }

    /// <summary>
    /// The cost of a step as the game plays it. Between two steps it draws and paints a frame and waits for the next,
    /// and little of what a step read is still in the processor's caches when the next begins: in the window, a step
    /// of 50 units costs several times as much as one right after another. Steps back to back would let a small
    /// battle keep all it reads in the cache from one step to the next, which a large one cannot, and would compare
    /// the sizes of the cache rather than of the work. So before each measured step the caches are filled with
    /// something else.
    /// </summary>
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
            if (i >= 0)
                EvictCaches();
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

    private static byte[] CreateEvictor()
    {
        // Written once, or its pages could all be the one page of zeros that the system lends.
        var bytes = GC.AllocateUninitializedArray<byte>(EvictedBytes);
        Array.Fill(bytes, (byte)1);
        return bytes;
    }

    private static void EvictCaches()
    {
        var sum = 0;
        for (var i = 0; i < evictor.Length; i += CacheLine)
            sum += evictor[i];
        evictorSum += sum;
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
