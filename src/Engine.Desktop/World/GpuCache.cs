namespace Engine.Desktop;

/// <summary>Keeps what the graphics card holds for an asset while the asset is being drawn, and frees it afterwards.</summary>
internal sealed class GpuCache<TAsset, TResource>(Func<TAsset, TResource> load, Action<TResource> unload) : IDisposable
    where TAsset : notnull
{
    private readonly Dictionary<TAsset, (TResource Resource, bool Used)> _entries = [];

    public TResource this[TAsset asset]
    {
        get
        {
            var resource = _entries.TryGetValue(asset, out var entry) ? entry.Resource : load(asset);
            if (!entry.Used)
                _entries[asset] = (resource, true);
            return resource;
        }
    }

    /// <summary>Frees everything that nobody has asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (asset, (resource, used)) in _entries)
        {
            if (used)
                _entries[asset] = (resource, false);
            else
            {
                unload(resource);
                _entries.Remove(asset);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (resource, _) in _entries.Values)
            unload(resource);
        _entries.Clear();
    }
}
