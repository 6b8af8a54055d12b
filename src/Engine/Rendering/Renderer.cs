namespace Engine;

/// <summary>Something that cameras see, with one material for each of its slots.</summary>
public abstract class Renderer : SceneComponent
{
    private static readonly List<Renderer> LiveRenderers = [];

    private Material[] _slots = [Material.Painted];

    // Kept when a slot gets a shared material again, so that a pooled piece makes its copies only once.
    [NotCopied]
    private Material?[] _copies = [];

    [NotCopied]
    private int _liveIndex = -1;

    [NotCopied]
    private Bounds _worldBounds;

    [NotCopied]
    private (long Version, Bounds Local) _worldBoundsOf = (-1, default);

    /// <summary>Every enabled renderer of an active node, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Live => LiveRenderers;

    /// <summary>
    /// What the slots hold now. The array is the renderer's own: writing an element changes that slot, and keeping
    /// it for later needs a clone. Setting copies the elements.
    /// </summary>
    public Material[] SharedMaterials
    {
        get => _slots;
        set
        {
            if (_slots.Length != value.Length)
                _slots = new Material[value.Length];
            value.CopyTo(_slots, 0);
        }
    }

    /// <summary>As <see cref="SharedMaterials"/>, but reading first gives each slot a copy of its own to change.</summary>
    public Material[] Materials
    {
        get
        {
            for (var slot = 0; slot < _slots.Length; slot++)
                OwnMaterial(slot);
            return _slots;
        }
        set => SharedMaterials = value;
    }

    public Material SharedMaterial
    {
        get => _slots[0];
        set => _slots[0] = value;
    }

    public Material Material
    {
        get => OwnMaterial(0);
        set => _slots[0] = value;
    }

    /// <summary>The world-space box around it.</summary>
    public Bounds Bounds
    {
        get
        {
            var local = LocalBounds;
            if (_worldBoundsOf.Version == Node.TransformVersion && _worldBoundsOf.Local == local)
                return _worldBounds;
            _worldBoundsOf = (Node.TransformVersion, local);
            return _worldBounds = local.Transformed(Node.LocalToWorld);
        }
    }

    protected abstract Bounds LocalBounds { get; }

    /// <summary>The renderer's own copy of one slot's material, named like its source.</summary>
    public Material OwnMaterial(int slot)
    {
        if (_copies.Length < _slots.Length)
            Array.Resize(ref _copies, _slots.Length);
        if (_copies[slot] is not { } copy)
            _copies[slot] = copy = new Material(_slots[slot]);
        else if (copy != _slots[slot])
            copy.CopyFrom(_slots[slot]);
        return _slots[slot] = copy;
    }

    public void SetAllMaterials(Material material) => Array.Fill(_slots, material);

    protected override void OnEnable()
    {
        _liveIndex = LiveRenderers.Count;
        LiveRenderers.Add(this);
    }

    protected override void OnDisable()
    {
        var last = LiveRenderers[^1];
        LiveRenderers[_liveIndex] = last;
        last._liveIndex = _liveIndex;
        LiveRenderers.RemoveAt(LiveRenderers.Count - 1);
    }
}
