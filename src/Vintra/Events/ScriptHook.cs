/*
 * Lets scripts attach callbacks to a scene node through components, with one subclass for each
 * notification. The static methods map an event name to a component type, find or add that
 * component on the node and change the ScriptEvent it holds. When its notification arrives, the
 * subclass calls CallEvent, which fires that event with the node as argument.
 */
namespace Vintra;

/// <summary>A component by which a script hears one notification of a scene object; the callback is handed that object.</summary>
public abstract class ScriptHook : SceneComponent
{
    /// <summary>
    /// Names match exactly, case included. A new subclass cannot be reached by name until it has an
    /// entry here.
    /// </summary>
    private static readonly Dictionary<string, Type> _hookTypes = new()
    {
        ["EachFrame"] = typeof(ScriptHookEachFrame),
        ["EachPhysicsStep"] = typeof(ScriptHookEachPhysicsStep),
        ["WhenDisabled"] = typeof(ScriptHookWhenDisabled),
        ["WhenEnabled"] = typeof(ScriptHookWhenEnabled),
        ["WhenDestroyed"] = typeof(ScriptHookWhenDestroyed),
    };

    protected readonly ScriptEvent _event = new();

    public static void SetHook(SceneNode node, string eventName, ICallable callback) =>
        GetHook(node, eventName, create: true)!._event.SetCallback(callback);

    public static void AddHook(SceneNode node, string eventName, ICallable callback) =>
        GetHook(node, eventName, create: true)!._event.AddCallback(callback);

    public static void RemoveHook(SceneNode node, string eventName, ICallable callback) =>
        GetHook(node, eventName, create: false)?._event.RemoveCallback(callback);

    public static void ClearHook(SceneNode node, string eventName) =>
        GetHook(node, eventName, create: false)?.DestroyNow();

    public static void ClearHooks(SceneNode node, bool recursive)
    {
        Require(node);
        // The direct case copies the matches into a collection of its own, since destroying hooks
        // may change the node's components during the loop.
        var hooks = recursive
            ? node.GetAllInChildren<ScriptHook>(includeInactive: true)
            : [.. node.Components.OfType<ScriptHook>()];
        foreach (var hook in hooks)
            hook.DestroyNow();
    }

    /// <summary>
    /// Fire logs a ScriptError instead of passing it on to the notification that called.
    /// </summary>
    protected void CallEvent() => _event.Fire(Node);

    private static ScriptHook? GetHook(SceneNode node, string? eventName, bool create)
    {
        // A dictionary lookup throws on a null key, so null becomes an empty name, which has no
        // entry and ends in the ScriptError.
        if (!_hookTypes.TryGetValue(eventName ?? "", out var type))
            throw new ScriptError("Invalid Hook eventName " + eventName);
        Require(node);
        // A destroyed hook counts as absent: it is replaced when creating, and otherwise removing
        // or clearing does nothing.
        return (ScriptHook?)(
            node.Get(type) is { IsDestroyed: false } hook ? hook
            : create ? node.Add(type)
            : null
        );
    }

    private static void Require(SceneNode? node)
    {
        if (!node.Exists())
            throw new ScriptError("A hook needs a scene object");
    }
}
