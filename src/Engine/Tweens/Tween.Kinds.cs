/*
 * Makes the concrete tweens. The typed methods come down to From, whose Change keeps the value
 * read at the start and passes it with the progress to a function, while Timer shows nothing and
 * only lets time pass.
 */
namespace Engine;

public abstract partial class Tween
{
    /// <summary>
    /// The action is the completion handler, so a delay that is killed without completing does not
    /// run it.
    /// </summary>
    public static Tween Delay(float seconds, Action action, bool unscaled = false) =>
        new Timer(seconds).Unscaled(unscaled).OnComplete(action);

    /// <summary>
    /// Without a target KillAll cannot find it, so keep the returned tween to stop it.
    /// </summary>
    public static Tween Float(float from, float to, float seconds, Action<float> set) =>
        Float(null, () => from, to, seconds, set);

    public static Tween Float(object? target, Func<float> get, float to, float seconds, Action<float> set) =>
        From(target, get, seconds, (from, progress) => set(float.Lerp(from, to, progress)));

    public static Tween Vector(object? target, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        From(target, get, seconds, (from, progress) => set(Vector2.Lerp(from, to, progress)));

    public static Tween Vector(object? target, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        From(target, get, seconds, (from, progress) => set(Vector3.Lerp(from, to, progress)));

    public static Tween Color(object? target, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        From(target, get, seconds, (from, progress) => set(Engine.Color.Lerp(from, to, progress)));

    /// <summary>Any change: <paramref name="show"/> gets the value read at the start and the eased progress.</summary>
    public static Tween From<T>(object? target, Func<T> read, float seconds, Action<T, float> show) =>
        new Change<T>(target, read, seconds, show);

    private sealed class Change<T>(object? target, Func<T> read, float seconds, Action<T, float> show)
        : Tween(seconds, target)
    {
        private T _start = default!;

        /// <summary>
        /// Runs once, after the delay; a revived tween keeps this value.
        /// </summary>
        private protected override void Begin() => _start = read();

        /// <summary>
        /// Progress may pass 1: the third incremental loop ends at 3, so a float blend from 0 to 10
        /// ends at 30.
        /// </summary>
        private protected override void Show(int loop, float fraction) => show(_start, Progress(loop, fraction));
    }

    private sealed class Timer(float seconds) : Tween(seconds, null)
    {
        private protected override void Show(int loop, float fraction) { }
    }
}
