namespace Engine;

/// <summary>An object of the scene: a named place in the hierarchy that carries components.</summary>
public sealed partial class SceneNode : IDestroyable
{
    private readonly List<SceneNode> _children = [];
    private bool _active = true;
    private bool _isTemplateRoot;
    private bool _isBeingDestroyed;

    public SceneNode(string name, SceneNode? parent = null)
        : this(name, isTemplateRoot: false)
    {
        Link(parent);
        ActiveInHierarchy = ShouldBeActive;
        Layer = parent?.Layer ?? 0;
    }

    private SceneNode(string name, bool isTemplateRoot)
    {
        Name = name;
        _isTemplateRoot = isTemplateRoot;
        TotalCreated++;
        Created?.Invoke(this);
    }

    /// <summary>How many nodes the process has made so far, copies included.</summary>
    public static long TotalCreated { get; private set; }

    /// <summary>Told of each node as it is made, copies included, before it has a parent or components.</summary>
    public static Action<SceneNode>? Created { get; set; }

    /// <summary>A root outside the scene. Nothing below it is live or can be found; its copies are.</summary>
    public static SceneNode Template(string name) => new(name, isTemplateRoot: true);

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Decides which cameras and rays see the node. A new node starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set =>
            field = value is >= 0 and < 32
                ? value
                : throw new ArgumentOutOfRangeException(nameof(value), "Layers go from 0 to 31.");
    }

    /// <summary>Keeps a root node when another scene is loaded.</summary>
    public bool SurvivesReload { get; set; }

    public SceneNode? Parent { get; private set; }

    public IReadOnlyList<SceneNode> Children => _children;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch; it is only live when all its ancestors are on as well.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<SceneNode> ChildList => _children;

    private List<SceneNode>? Siblings => Parent?._children ?? (_isTemplateRoot ? null : Scene.Current.Roots);

    private bool ShouldBeActive => _active && !_isBeingDestroyed && (Parent?.ActiveInHierarchy ?? !_isTemplateRoot);

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public void MoveToFirst() => SiblingIndex = 0;

    /// <summary>Whether this is <paramref name="ancestor"/> itself or lies anywhere below it.</summary>
    public bool IsWithin(SceneNode ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(SceneNode? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become a child of its own descendant {parent.Name}.");

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Unlink();
        _isTemplateRoot = false;
        Link(parent);
        InvalidateWorld();
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            WorldScale = scale;
        }
        RefreshActivity();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>The descendant at a path of names such as "Panel/Title", active or not.</summary>
    public SceneNode? FindChild(string path) => Follow(_children, path.Split('/'), activeOnly: false);

    /// <summary>
    /// The first active node with this name, or at the end of this path. A path may begin anywhere in the
    /// hierarchy, unless a leading slash ties it to a root.
    /// </summary>
    public static SceneNode? Find(string nameOrPath) =>
        nameOrPath.StartsWith('/')
            ? Follow(Scene.Current.Roots, nameOrPath[1..].Split('/'), activeOnly: true)
            : Search(Scene.Current.Roots, nameOrPath.Split('/'));

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy() => Scene.Current.DestroyLater(this);

    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;
        _isBeingDestroyed = true;
        RefreshActivity();
        DestroySubtree();
        Unlink();
        Parent = null;
    }

    public override string ToString() => Name;

    private static SceneNode? Search(List<SceneNode> nodes, string[] path)
    {
        if (Follow(nodes, path, activeOnly: true) is { } here)
            return here;
        foreach (var node in nodes)
            if (node.ActiveInHierarchy && Search(node._children, path) is { } below)
                return below;
        return null;
    }

    private static SceneNode? Follow(List<SceneNode> nodes, ReadOnlySpan<string> path, bool activeOnly)
    {
        foreach (var node in nodes)
        {
            if (node.Name != path[0] || (activeOnly && !node.ActiveInHierarchy))
                continue;
            if ((path.Length == 1 ? node : Follow(node._children, path[1..], activeOnly)) is { } found)
                return found;
        }
        return null;
    }

    private void Link(SceneNode? parent)
    {
        Parent = parent;
        Siblings?.Add(this);
    }

    private void Unlink()
    {
        // Pools take back the child they added last, so the search starts there.
        if (Siblings is { } siblings && siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        var scene = Scene.Current;
        var affected = scene.RentList();
        PropagateActivity(affected);
        scene.Notify(affected);
        scene.ReturnList(affected);
    }

    private void PropagateActivity(List<SceneComponent> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.PropagateActivity(affected);
    }

    private void DestroySubtree()
    {
        _isBeingDestroyed = true;
        foreach (var component in _components.ToArray())
            component.Retire();
        foreach (var child in _children.ToArray())
            if (!child._isBeingDestroyed)
                child.DestroySubtree();
        IsDestroyed = true;
    }
}
