namespace Ranvesh.Bench;

internal static partial class LogicBench
{
    /// <summary>Battles of each size for the crowd's figures, which take the least median of each.</summary>
    private const int CrowdRuns = 5;

    /// <summary>
    /// How a step grows with the crowd: what an added unit costs between 200 and 400 units, against what it costs
    /// between 50 and 100. A step that grows no faster than its units keeps that near 1.
    ///
    /// The steps run back to back. Only the smallest of these battles keeps all it reads in the processor's caches
    /// from one step to the next, so a step of 400 against one of 50 is also a step out of the cache against one in it;
    /// the added unit's cost compares the work alone. That ratio is given beside it, and so is a step's cost as the
    /// game has it, between the drawing and painting of its frames, where the caches hold less of the step before.
    /// </summary>
    private static IEnumerable<Figure> Crowd()
    {
        int[] sizes = [50, 100, 200, 400];
        var least = sizes.ToDictionary(size => size, _ => double.MaxValue);
        // The sizes take turns, so that a busy spell of the machine falls on all of them.
        for (var run = 0; run < CrowdRuns; run++)
            foreach (var size in sizes)
                least[size] = Math.Min(least[size], StepOf(size).Time);

        var small = (least[100] - least[50]) / 50;
        var big = (least[400] - least[200]) / 200;
        yield return new Figure("An added unit from 200 to 400, against from 50 to 100", big / small, 1.3, "x");
        yield return Figure.Information("A step with 400 units, against one with 50", least[400] / least[50], "x");
        using var frames = new PaintedFrames();
        foreach (var size in (int[])[50, 400])
            yield return Figure.Information($"A step with {size} units, in a painted frame", frames.StepOf(size), "ms");
    }
}
