/*
 * Feeds StepClock a series of times, at 10 ms a step, and checks the steps each one brings.
 */
namespace Ranvesh.Desktop.Tests;

public sealed class StepClockTests
{
    [Fact]
    public void CatchesUpShortDelaysAndForgetsLongOnes()
    {
        var clock = new StepClock(TimeSpan.FromMilliseconds(10));
        int[] milliseconds = [0, 4, 10, 39, 40, 5000, 5001, 5010];

        var steps = milliseconds.Select(now => clock.TakeSteps(TimeSpan.FromMilliseconds(now)));

        // At 39 the steps for 20 and 30 are both due, giving 2. At 5000, 496 are due but 4 are
        // taken, and the 0 at 5001 shows that the rest are dropped.
        Assert.Equal([1, 0, 1, 2, 1, 4, 0, 1], steps);
    }
}
