/*
 * Tracks the scene's roots and decides which components receive which hook, and when. Notify
 * creates components and refreshes their liveness; Enlist then files a component by the hooks its
 * type overrides. Each update, late-update or physics pass first drains the start queue and then
 * runs its own HookList. Destruction requested through DestroyLater waits in a queue until
 * RunDestructions.
 */
using System.Reflection;

namespace Engine;

/// <summary>The live hierarchy, and the bookkeeping that brings each hook to the components that want it.</summary>
public sealed class Scene
{
    /// <summary>
    /// Reflection runs once per type; the answer is shared by all scenes.
    /// </summary>
    private static readonly Dictionary<Type, Hook> OverriddenHooks = [];

    private readonly HookList _updates = new(Hook.OnUpdate);
    private readonly HookList _lateUpdates = new(Hook.OnLateUpdate);
    private readonly HookList _physicsSteps = new(Hook.OnPhysicsStep);
    private readonly Queue<SceneComponent> _toStart = new();
    private readonly Queue<IDestroyable> _toDestroy = new();
    private readonly Stack<List<SceneComponent>> _spareLists = new();
    private bool _isLoading;

    internal Scene() { }

    public static Scene Current => Host.Current.Scene;

    internal List<SceneNode> Roots { get; } = [];

    /// <summary>Hooks are held back until the builder has finished, so it may fill components in any order.</summary>
    internal void Load(Action build)
    {
        _isLoading = true;
        try
        {
            build();
        }
        finally
        {
            // Reset even when the builder throws, or later components would never be notified.
            _isLoading = false;
        }
        Notify(SceneNode.FindAll<SceneComponent>());
    }

    /// <summary>Everything is disabled before anything is destroyed, so disable hooks still find their neighbours.</summary>
    internal void Unload(bool keepSurvivors)
    {
        // FindAll returns a new list, so hooks may change Roots during the loop.
        foreach (var root in Roots.FindAll(IsDoomed))
            root.Active = false;
        // Searches afresh each time, last root first, because destroying one changes Roots; this
        // also catches roots added by the disable hooks.
        while (Roots.FindLast(IsDoomed) is { } root)
            root.DestroyNow();

        bool IsDoomed(SceneNode root) => !(keepSurvivors && root.SurvivesReload);
    }

    internal void Notify(SceneComponent component)
    {
        if (_isLoading)
            return;
        component.Create();
        component.RefreshLiveness();
    }

    internal void Notify(List<SceneComponent> components)
    {
        if (_isLoading)
            return;
        // Two loops, so every component in the list has been created before the first one has its
        // liveness refreshed.
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.RefreshLiveness();
    }

    internal void Enlist(SceneComponent component)
    {
        var hooks = HooksOf(component.GetType());
        // A type without OnStart counts as started at once, since HookList.Run skips components
        // that are not.
        if ((hooks & Hook.OnStart) == 0)
            component.IsStarted = true;
        else if (!component.IsStarted)
            _toStart.Enqueue(component);
        _updates.Offer(component, hooks);
        _lateUpdates.Offer(component, hooks);
        _physicsSteps.Offer(component, hooks);
    }

    internal void RunStarts()
    {
        while (_toStart.TryDequeue(out var component))
        {
            // A component can be queued twice before it starts, or be switched off while it waits.
            // One that is not live is dropped here unstarted, so a later Enlist queues it again.
            if (component.IsStarted || !component.IsLive)
                continue;
            // Set before the call, so that enlisting it again from within OnStart does not queue a
            // second start.
            component.IsStarted = true;
            component.Call(Hook.OnStart);
        }
    }

    internal void RunPhysicsSteps() => Run(_physicsSteps);

    internal void RunUpdates() => Run(_updates);

    internal void RunLateUpdates() => Run(_lateUpdates);

    internal void Broadcast(Hook hook)
    {
        // Checks creation rather than liveness, and does so just before each call, as an earlier
        // hook may have destroyed the component.
        foreach (var component in SceneNode.FindAll<SceneComponent>())
            if (component.IsCreated && !component.IsDestroyed)
                component.Call(hook);
    }

    internal void DestroyLater(IDestroyable doomed) => _toDestroy.Enqueue(doomed);

    internal void RunDestructions()
    {
        // Also handles whatever is queued while the loop runs.
        while (_toDestroy.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    // Hooks switch other nodes on and off, so one shared scratch list would not do.
    internal List<SceneComponent> RentList() => _spareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// The caller must not use the list afterwards, as the next RentList may hand it out again.
    /// </summary>
    internal void ReturnList(List<SceneComponent> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    private void Run(HookList list)
    {
        RunStarts();
        list.Run();
    }

    private static Hook HooksOf(Type type)
    {
        if (OverriddenHooks.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in (ReadOnlySpan<Hook>)[Hook.OnStart, Hook.OnUpdate, Hook.OnLateUpdate, Hook.OnPhysicsStep])
        {
            // Finds the method by the enum member's name, so the two must match. A declaring type
            // other than SceneComponent means that it is overridden.
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(SceneComponent))
                hooks |= hook;
        }
        return OverriddenHooks[type] = hooks;
    }

    /// <summary>Components that stop being live are dropped between passes, which makes changes during a pass safe.</summary>
    private sealed class HookList(Hook hook)
    {
        private readonly List<SceneComponent> _components = [];

        public void Offer(SceneComponent component, Hook overridden)
        {
            // Passes only if the type overrides this hook and the component is not listed yet, so
            // switching it off and on between passes does not list it twice.
            if ((overridden & ~component.ListedFor & hook) == 0)
                return;
            component.ListedFor |= hook;
            _components.Add(component);
        }

        public void Run()
        {
            // Moves live components forward over dropped ones, keeping their order: live, dead,
            // live leaves two. Clearing the flag lets a dropped one be offered again.
            var kept = 0;
            for (var i = 0; i < _components.Count; i++)
            {
                if (_components[i].IsLive)
                    _components[kept++] = _components[i];
                else
                    _components[i].ListedFor &= ~hook;
            }
            _components.RemoveRange(kept, _components.Count - kept);

            // Stops at kept, so components added by a hook wait for the next pass. Liveness is
            // checked again because an earlier hook may have switched a component off.
            for (var i = 0; i < kept; i++)
                if (_components[i] is { IsLive: true, IsStarted: true } component)
                    component.Call(hook);
        }
    }
}
