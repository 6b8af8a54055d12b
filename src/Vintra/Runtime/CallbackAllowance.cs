using System.Diagnostics;

namespace Vintra;

/// <summary>
/// The time that all callbacks share. Each has a budget of its own, but a script can attach any number of them, and a
/// hook can set off another for ever within one frame.
/// </summary>
internal static class CallbackAllowance
{
    private static readonly TimeSpan MostSaved = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan EarnedPerFrame = TimeSpan.FromSeconds(0.1);

    // The engine's own work for a hook goes unmeasured.
    private static readonly TimeSpan LeastCharged = TimeSpan.FromMicroseconds(50);

    private static TimeSpan _left = MostSaved;
    private static int _frame;

    /// <summary>Goes up when the time has run out. Callbacks from an earlier generation are void.</summary>
    public static int Generation { get; private set; }

    /// <param name="startedAt">The <see cref="Stopwatch"/> timestamp at which a callback began.</param>
    public static void Charge(long startedAt)
    {
        if (Time.Frame != _frame)
        {
            // Under a new host the frames count from the start again.
            var earned = Time.Frame > _frame ? EarnedPerFrame * (Time.Frame - _frame) : MostSaved;
            (_left, _frame) = (_left + earned < MostSaved ? _left + earned : MostSaved, Time.Frame);
        }
        var taken = Stopwatch.GetElapsedTime(startedAt);
        _left -= taken > LeastCharged ? taken : LeastCharged;
        if (_left > TimeSpan.Zero)
            return;
        _left = MostSaved;
        Generation++;
        Engine.Debug.LogError("Script callbacks were holding up the game, so all of them were removed");
    }
}
