namespace KVR.Core.Patterns;

/// <summary>Hands out the most recently freed object, and grows up to <see cref="MaxObjectAmount"/> busy ones.</summary>
public sealed class GenericObjectPool<T> where T : class
{
    public const int MaxObjectAmount = 150;

    readonly List<T> _busyObjects = [];
    readonly List<T> _freeObjects = [];
    readonly Func<T> _onCreate;
    readonly Action<T>? _onRelease;

    public GenericObjectPool(int startingSize, Func<T> onCreate, Action<T>? onRelease = null)
        : this(startingSize, [.. Enumerable.Range(0, startingSize).Select(_ => onCreate())], onCreate, onRelease)
    {
    }

    /// <summary>Starts with the first <paramref name="startingSize"/> objects of the array.</summary>
    public GenericObjectPool(int startingSize, T[] objArray, Func<T> onCreate, Action<T>? onRelease = null)
    {
        StartSize = startingSize;
        _onCreate = onCreate;
        _onRelease = onRelease;
        _freeObjects.AddRange(objArray[..startingSize]);
    }

    public int StartSize { get; }
    public int SizeFreeObjects => _freeObjects.Count;
    public int SizeBusyObjects => _busyObjects.Count;
    public List<T> FreeObjects => _freeObjects;
    public List<T> BusyObjects => _busyObjects;
    public Type PoolType => typeof(T);

    /// <summary>Never fails: at the limit, the last busy object is shared with its holder.</summary>
    public T Get()
    {
        if (_freeObjects.Count > 0)
        {
            _busyObjects.Add(_freeObjects[^1]);
            _freeObjects.RemoveAt(_freeObjects.Count - 1);
        }
        else if (_busyObjects.Count < MaxObjectAmount)
        {
            _busyObjects.Add(_onCreate());
        }
        return _busyObjects[^1];
    }

    public void Release(T? released)
    {
        if (released is null)
            return;
        _onRelease?.Invoke(released);
        _freeObjects.Add(released);
        _busyObjects.Remove(released);
    }
}
