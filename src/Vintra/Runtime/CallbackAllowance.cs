using System.Diagnostics;

namespace Vintra;

/// <summary>
/// The time that all callbacks share, by <see cref="ScriptLimits.CallbackShare"/>. Each has a budget of its own, but a
/// script can attach any number of them, and one that takes a large part of every frame stays within its budget.
/// </summary>
internal static class CallbackAllowance
{
    // The engine's own work for a hook goes unmeasured.
    private static readonly TimeSpan LeastCharged = TimeSpan.FromMicroseconds(50);

    private static TimeSpan _left = Script.Limits.CallbackBurst;
    private static int _frame;
    private static long _earnedAt = Stopwatch.GetTimestamp();

    /// <summary>Goes up when the time has run out. Callbacks from an earlier generation are void.</summary>
    public static int Generation { get; private set; }

    /// <param name="startedAt">The <see cref="Stopwatch"/> timestamp at which a callback began.</param>
    public static void Charge(long startedAt)
    {
        var limits = Script.Limits;
        if (Time.Frame != _frame)
            Earn(limits);
        var taken = Stopwatch.GetElapsedTime(startedAt);
        _left -= taken > LeastCharged ? taken : LeastCharged;
        if (_left > TimeSpan.Zero)
            return;
        _left = limits.CallbackBurst;
        Generation++;
        Engine.Debug.LogError(
            $"Script callbacks were holding up the game, taking more than {limits.CallbackShare * 100:0}% of the time, so all of them were removed"
        );
    }

    /// <summary>A share of the real time since the last frame that earned, but at least a little for each frame.</summary>
    private static void Earn(ScriptLimits limits)
    {
        long now = Stopwatch.GetTimestamp();
        // Under a new host the frames count from the start again.
        var earned = limits.CallbackBurst;
        if (Time.Frame > _frame)
        {
            var share = Stopwatch.GetElapsedTime(_earnedAt, now) * limits.CallbackShare;
            var least = limits.CallbackTimePerFrame * (Time.Frame - _frame);
            earned = share > least ? share : least;
        }
        _left = _left + earned < limits.CallbackBurst ? _left + earned : limits.CallbackBurst;
        (_frame, _earnedAt) = (Time.Frame, now);
    }
}
