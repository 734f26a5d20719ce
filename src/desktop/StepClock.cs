namespace Ranvesh.Desktop;

/// <summary>Turns real time into fixed steps. A slow machine catches up a few of them, then the game slows down.</summary>
internal sealed class StepClock(TimeSpan step)
{
    private const int MostStepsAtOnce = 4;

    private TimeSpan nextStep;

    /// <summary>How many steps are due; they count as taken.</summary>
    public int TakeSteps(TimeSpan now)
    {
        var steps = 0;
        for (; nextStep <= now && steps < MostStepsAtOnce; steps++)
            nextStep += step;
        if (nextStep <= now)
            nextStep = now + step;
        return steps;
    }

    public TimeSpan UntilNextStep(TimeSpan now) => nextStep > now ? nextStep - now : TimeSpan.Zero;
}
