using System.Collections;

namespace Vintra.Tests;

/// <summary>A set that, like the framework's own, counts its items without being a plain collection.</summary>
public sealed class Marks : IEnumerable<int>
{
    private readonly HashSet<int> _items = [1];

    public int Count => _items.Count;

    public bool Add(int item) => _items.Add(item);

    public bool Contains(int item) => _items.Contains(item);

    public IEnumerator<int> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
