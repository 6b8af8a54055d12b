/*
 * Carries work to the main thread through two lists that swap roles. Posters add to _backlog under
 * the lock, and OnUpdate exchanges it for the emptied _actions and runs the batch. Pause
 * subscribers sit in a separate list that has no lock.
 */
namespace Quillmoor.Game;

/// <summary>Runs actions posted from any thread on the main thread, and passes pauses on to subscribers.</summary>
public class MainThreadDispatcher : SceneComponent
{
    private static readonly Lock _lock = new();
    private static readonly List<Action<bool>> _actionsAppPause = new(1);
    private static MainThreadDispatcher? _instance;
    private static volatile bool _queued;
    private static List<Action> _backlog = new(8);
    private static List<Action> _actions = new(8);

    public static void Initialize()
    {
        if (_instance.Exists())
            return;
        _instance = new SceneNode(nameof(MainThreadDispatcher)) { SurvivesReload = true }.Add<MainThreadDispatcher>();
    }

    public static void RunOnMainThread(Action action)
    {
        lock (_lock)
        {
            _backlog.Add(action);
            _queued = true;
        }
    }

    public static void SubscribeToOnApplicationPause(Action<bool> action) => _actionsAppPause.Add(action);

    public static void UnsubscribeFromOnApplicationPause(Action<bool> action) => _actionsAppPause.Remove(action);

    protected override void OnUpdate()
    {
        // The volatile flag spares idle updates the lock; a post that just misses this check runs
        // at the next update.
        if (!_queued)
            return;
        // Only the swap is locked, so posters never wait for the actions, and an action that posts
        // another fills the other list, not the one being enumerated.
        lock (_lock)
        {
            (_backlog, _actions) = (_actions, _backlog);
            _queued = false;
        }
        foreach (var action in _actions)
        {
            // One failure must not swallow the purchase result that was posted behind it.
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Debug.LogException(exception);
            }
        }
        _actions.Clear();
    }

    protected override void OnPause(bool paused)
    {
        // The copy lets a subscriber unsubscribe during its own call.
        foreach (var subscriber in _actionsAppPause.ToArray())
            subscriber(paused);
    }
}
