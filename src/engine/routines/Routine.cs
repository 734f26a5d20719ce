/*
 * Keeps nested step sequences on a stack and runs the innermost. RunToNextWait pops finished
 * sequences, pushes nested ones and stores the first plain wait; ResumeIfDue goes on once that
 * wait is over. IsRunning is checked before each step.
 */
namespace Ranvesh.Engine;

/// <summary>Work spread over frames. It ends for good when its owner's object is deactivated.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private readonly int deactivations;
    private Wait wait;
    private int lastFrame;
    private bool stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        // IsRunning compares this count, so an object switched off and on again between two checks
        // still ends the routine.
        deactivations = owner.SceneObject.Deactivations;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning =>
        !stopped
        && stack.Count > 0
        && !Owner.IsDestroyed
        && Owner.SceneObject.IsActive
        && Owner.SceneObject.Deactivations == deactivations;

    private Component Owner { get; }

    public void Stop() => stopped = true;

    internal void ResumeIfDue()
    {
        // The frame check keeps a routine started earlier in this frame from moving twice in it,
        // as NextFrame counts as over at once.
        if (IsRunning && lastFrame != Time.FrameCount && wait.IsOver)
            RunToNextWait();
    }

    internal void RunToNextWait()
    {
        lastFrame = Time.FrameCount;
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                stack.Push(nested.GetEnumerator());
            }
            else
            {
                wait = steps.Current;
                return;
            }
        }
    }
}
