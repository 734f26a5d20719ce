/*
 * Runs a new routine to its first wait at once, then gives the listed ones a turn per pass and
 * drops those that ended.
 */
namespace Ranvesh.Engine;

/// <summary>Resumes the running routines once a frame, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        if (!owner.SceneObject.IsActive)
            Log.Warning($"A routine cannot start on the inactive object {owner.SceneObject}.");
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.RunToNextWait();
        return routine;
    }

    public void Resume()
    {
        // Steps may start routines, which are appended here; the count taken beforehand leaves
        // them for the next pass.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeIfDue();
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
