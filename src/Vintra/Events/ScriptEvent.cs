namespace Vintra;

/// <summary>A list of script callbacks that the game fires. They run in the global context.</summary>
[NotCopied]
public sealed class ScriptEvent
{
    private List<ICallable>? callbacks;
    private int _version;
    private int _generation = CallbackAllowance.Generation;

    public void SetCallback(ICallable callback)
    {
        callbacks?.Clear();
        AddCallback(callback);
    }

    public void AddCallback(ICallable callback)
    {
        DropVoidCallbacks();
        (callbacks ??= []).Add(callback);
        _version++;
    }

    public void RemoveCallback(ICallable callback)
    {
        if (callbacks?.Remove(callback) == true)
            _version++;
    }

    /// <summary>Calls each callback in order. One that fails is logged, and the next still runs.</summary>
    /// <exception cref="ScriptError">A callback changed this event's list.</exception>
    public void Call(params object?[] parametters)
    {
        DropVoidCallbacks();
        int version = _version;
        for (int i = 0; i < callbacks?.Count; i++)
        {
            // Each would fail at once and say so: a deadline for all scripts has passed, at start-up for instance.
            if (ScriptDeadline.HasPassed && !ScriptBudget.IsRunning)
            {
                Debug.LogError($"No time was left for scripts, so {callbacks.Count - i} callbacks were not called");
                return;
            }
            var callback = callbacks[i];
            bool overran = Overruns(callback, parametters);
            if (DropVoidCallbacks())
                return;
            // The script that set this off is out of budget too, and reports it.
            if (overran && ScriptBudget.IsRunning)
                return;
            // Stopping it once is not enough: on a frame hook it would stall every frame.
            if (overran && callbacks.Remove(callback))
            {
                Debug.LogWarning($"The callback {callback} overran its limits and was removed");
                i--;
            }
            if (version != _version)
                throw new ScriptError("A callback changed the callbacks of the event being fired");
        }
    }

    /// <summary>As <see cref="Call"/>, for code that has to finish its own work whatever the callbacks do.</summary>
    public void Fire(params object?[] arguments)
    {
        try
        {
            Call(arguments);
        }
        catch (ScriptError failure)
        {
            Debug.LogException(failure);
        }
    }

    private bool DropVoidCallbacks()
    {
        if (_generation == CallbackAllowance.Generation)
            return false;
        _generation = CallbackAllowance.Generation;
        callbacks?.Clear();
        return true;
    }

    private static bool Overruns(ICallable callback, object?[] arguments)
    {
        long startedAt = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            callback.Call(ScriptContext.GlobalContext, arguments);
            return false;
        }
        catch (Exception failure)
        {
            if (!(ScriptBudget.IsSpent && ScriptBudget.IsRunning))
                Debug.LogException(failure);
            return ScriptBudget.IsSpent;
        }
        finally
        {
            if (!ScriptBudget.IsRunning)
                CallbackAllowance.Charge(startedAt);
        }
    }
}
