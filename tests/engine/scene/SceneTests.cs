/*
 * Checks the scene's rules: the order of component callbacks, transforms under a parent, routines
 * and their clocks, warnings in a headless host, and the order kept by LiveList. Time moves only
 * when a test steps or runs the host, so what happens at once and what waits for a step can be
 * told apart.
 */
namespace Ranvesh.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = Probe.Host();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AComponentLivesFromItsFirstActivationToTheEndOfTheFrameThatDestroysIt()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        // Under an inactive parent the probe hears nothing, not even that it was created.
        var probe = new SceneObject("Child", parent.Transform).Add<Probe>();
        host.Step();
        Assert.Empty(probe.Calls);

        // Creation and enabling happen within SetActive, before any step, and creation happens
        // once though the parent is activated twice. The first frame call waits for the step.
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        host.Step(2);
        parent.Destroy();
        // Destroy only takes full effect during the next step, and that step adds no further frame
        // or late call.
        Assert.False(probe.IsDestroyed);
        host.Step();

        Assert.Equal(
            "created enabled disabled enabled first frame late frame late disabled destroyed",
            string.Join(' ', probe.Calls)
        );
        Assert.True(probe.SceneObject.IsDestroyed);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void AChildFollowsItsParentsPlaceTurnAndScale()
    {
        var parent = new SceneObject("Parent").Transform;
        var child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 1);
        Assert.Equal(new Vector3(1, 0, 1), child.Position);

        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (new(10, 0, 2), 90, new(2));
        // Local (1, 0, 1) is doubled to (2, 0, 2), turned by 90 degrees to (0, 2, 2) and moved by
        // (10, 0, 2).
        Assert.Equal(new Vector3(10, 2, 4), child.Position);

        child.Position = new Vector3(8, 0, 2);
        // The way back: (8, 0, 2) less the parent's place is (-2, 0, 0), turned back (0, 2, 0),
        // halved (0, 1, 0).
        Assert.Equal(new Vector3(0, 1, 0), child.LocalPosition);
    }

    [Fact]
    public void ARoutineWaitsOnTheRightClockAndEndsWithItsObjectsActivity()
    {
        var probe = new SceneObject("Owner").Add<Probe>();
        List<string> steps = [];
        IEnumerable<Wait> Inner()
        {
            steps.Add("inner");
            yield return Wait.RealSeconds(0.5f);
        }
        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner());
            steps.Add("real");
            yield return Wait.Seconds(0.5f);
            steps.Add("scaled");
            yield return Wait.NextFrame;
            steps.Add("too late");
        }

        Time.Scale = 0;
        probe.StartRoutine(Outer());
        // StartRoutine runs straight to the first real wait, through the nested routine.
        Assert.Equal(["inner"], steps);
        // With the scale at 0 five seconds pass on the real clock and none on the scaled one, so
        // the routine stops at its second wait.
        host.Run(5);
        Assert.Equal(["inner", "real"], steps);

        Time.Scale = 1;
        host.RunUntil(() => steps.Contains("scaled"), seconds: 0.6f);
        // The routine is now waiting for the next frame. Switching its object off ends it for
        // good, and switching it on again does not resume it.
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        host.Step(5);
        Assert.DoesNotContain("too late", steps);
    }

    [Fact]
    public void AnUnannouncedWarningFailsTheNextStep()
    {
        // A part of the message is enough to announce a warning.
        host.Expect("known");
        Log.Warning("a known matter");
        host.Step();

        Log.Warning("a surprise");
        // Logging itself does not throw; the failure comes with the step after it.
        Assert.Contains("a surprise", Assert.Throws<InvalidOperationException>(() => host.Step()).Message);
    }

    [Fact]
    public void ALiveListKeepsTheOrderOfJoiningThroughLeavesRejoinsAndTheClosingOfItsGaps()
    {
        var names = Enumerable.Range(0, 60).Select(n => $"m{n}").ToArray();
        var list = new LiveList<string>();
        foreach (var name in names)
            list.Add(name);

        // Enough leave that the next joins close the gaps.
        foreach (var name in names.Where((_, n) => n % 3 != 0))
            Assert.True(list.Remove(name));
        Assert.False(list.Remove(names[1]));
        // This name never left, so joining again moves it to the end; the next one did leave and
        // also comes back at the end.
        list.Add(names[0]);
        list.Add(names[2]);

        Assert.Equal([.. names.Where((_, n) => n % 3 == 0 && n > 0), names[0], names[2]], list.Members);
        Assert.True(list.Contains(names[2]));
        Assert.False(list.Contains(names[1]));
    }
}
