namespace Quillmoor.Game;

/// <summary>A stack of reusable objects. Callers drop each grabbed object once.</summary>
public class Pool<T>
{
    public delegate T TConstructor();

    public delegate void PoolEvent(T item);

    public PoolEvent? onGrabEvent;
    public PoolEvent? onDropEvent;

    /// <summary>How many objects <see cref="Grab"/> may create on demand. Pre-made ones do not count.</summary>
    public int MaxCapacity;

    private readonly string _name;
    private readonly TConstructor _constructor;
    private Stack<T>? _stack;
    private int _objectCount;

    public Pool(TConstructor constructor, int startSize = 100, string name = "default", int maxCapacity = int.MaxValue)
        : this(constructor, null, null, startSize, name, maxCapacity) { }

    public Pool(
        TConstructor constructor,
        PoolEvent? GrabEvent,
        PoolEvent? DropEvent,
        int startSize = 100,
        string name = "default",
        int maxCapacity = int.MaxValue
    )
    {
        _constructor = constructor;
        onGrabEvent = GrabEvent;
        onDropEvent = DropEvent;
        _name = name;
        MaxCapacity = maxCapacity;
        Fill(startSize);
    }

    public string Name => _name;

    /// <summary>The idle objects.</summary>
    public Stack<T> Stack => _stack ??= new();

    public void Fill(int size)
    {
        for (int i = 0; i < size; i++)
            Drop(_constructor());
    }

    /// <summary>An idle object, else a new one, else nothing once the capacity is used up.</summary>
    public T? Grab()
    {
        if (!Stack.TryPop(out var item))
        {
            if (_objectCount >= MaxCapacity)
                return default;
            item = _constructor();
            _objectCount++;
        }
        if (item is not null)
            onGrabEvent?.Invoke(item);
        return item;
    }

    public void Drop(T? t)
    {
        if (t is null)
            return;
        Stack.Push(t);
        onDropEvent?.Invoke(t);
    }
}
