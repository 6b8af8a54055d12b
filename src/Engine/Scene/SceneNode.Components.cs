namespace Engine;

public sealed partial class SceneNode
{
    private readonly List<SceneComponent> _components = [];

    public IReadOnlyList<SceneComponent> Components => _components;

    internal List<SceneComponent> ComponentList => _components;

    /// <summary>Adds a component; <paramref name="configure"/> fills it before any of its hooks run.</summary>
    public T Add<T>(Action<T>? configure = null)
        where T : SceneComponent, new()
    {
        var component = new T();
        Attach(component);
        component.OnAdded();
        configure?.Invoke(component);
        Scene.Current.Notify(component);
        return component;
    }

    public SceneComponent Add(Type type)
    {
        var component = (SceneComponent)Activator.CreateInstance(type)!;
        Attach(component);
        component.OnAdded();
        Scene.Current.Notify(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    public SceneComponent? Get(Type type) => _components.Find(type.IsInstanceOfType);

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : SceneComponent, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest one on this node or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first one on this node or below it. Children that are switched off count only on request.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child._active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>All on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren(new List<T>(), includeInactive);

    /// <summary>The same into a list that is emptied first, for callers that run every frame.</summary>
    public List<T> GetAllInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        results.Clear();
        Collect(results, includeInactive);
        return results;
    }

    /// <summary>Every component of a type in the scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        foreach (var root in Scene.Current.Roots)
            if (includeInactive || root._active)
                root.Collect(results, includeInactive);
        return results;
    }

    /// <summary>A deep copy with the same local placement, under <paramref name="parent"/> or as a root.</summary>
    public SceneNode Instantiate(SceneNode? parent = null)
    {
        var copy = SubtreeCopier.Copy(this);
        copy.EnterScene(parent);
        return copy;
    }

    /// <summary>A deep copy that already has this world pose when its first hook runs.</summary>
    public SceneNode Instantiate(Vector3 position, Quaternion rotation, SceneNode? parent = null)
    {
        var copy = SubtreeCopier.Copy(this);
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        copy.EnterScene(parent);
        return copy;
    }

    internal void Attach(SceneComponent component)
    {
        component.Node = this;
        _components.Add(component);
    }

    private void EnterScene(SceneNode? parent)
    {
        Name += "(Clone)";
        _isTemplateRoot = false;
        Link(parent);
        InvalidateWorld();
        RefreshActivity();
    }

    private void Collect<T>(List<T> results, bool includeInactive)
    {
        foreach (var component in _components)
            if (component is T found)
                results.Add(found);
        foreach (var child in _children)
            if (includeInactive || child._active)
                child.Collect(results, includeInactive);
    }
}
