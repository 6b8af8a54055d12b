/*
 * Runs a new routine up to its first yield at once, then lists it for later passes if it has not
 * ended.
 */
namespace Engine;

/// <summary>Resumes the waiting routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(SceneComponent owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        if (routine.IsRunning)
            _routines.Add(routine);
        return routine;
    }

    public void Run(bool atEndOfFrame)
    {
        // The count is fixed first, so routines started during a pass wait for the next one.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeIfDue(atEndOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
