/*
 * Steps an iterator and keeps the Wait it last yielded. The runner calls Resume once at the start
 * and ResumeIfDue in later passes, until the steps run out, throw or are stopped, or the owner's
 * epoch moves on.
 */
namespace Engine;

/// <summary>A method of a component that runs across frames.</summary>
[NotCopied]
public sealed class Routine
{
    private readonly SceneComponent _owner;
    private readonly int _epoch;
    private IEnumerator<Wait>? _steps;
    private Wait _wait;
    private int _yieldedInFrame;

    internal Routine(SceneComponent owner, IEnumerable<Wait> steps)
    {
        (_owner, _epoch) = (owner, owner.RoutineEpoch);
        // For an inactive or destroyed owner the steps stay null, so the routine never runs.
        if (owner.Node.ActiveInHierarchy && !owner.IsDestroyed)
            _steps = steps.GetEnumerator();
    }

    public bool IsRunning => _steps is not null && _epoch == _owner.RoutineEpoch;

    public void Stop() => _steps = null;

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        // An end-of-frame wait answers only to that pass; other waits skip the frame in which they
        // were yielded.
        if (_wait.IsEndOfFrame == atEndOfFrame && (atEndOfFrame || _yieldedInFrame != Time.Frame))
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!IsRunning || !_wait.IsOver)
                return;
            // The body may stop its own routine during MoveNext, so a local holds on to the
            // enumerator.
            var steps = _steps!;
            if (steps.MoveNext())
                (_wait, _yieldedInFrame) = (steps.Current, Time.Frame);
            else
                Stop();
        }
        catch (Exception exception) when (exception is not StartException)
        {
            Stop();
            Debug.LogException(exception);
        }
    }
}
