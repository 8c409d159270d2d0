namespace Touchline.Desktop;

/// <summary>The native objects made for things of the game. One that nobody asks for between two sweeps is freed.</summary>
internal sealed class SweptCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> _items = [];
    private readonly HashSet<TKey> _wanted = [];

    public int Count => _items.Count;

    public TValue this[TKey key]
    {
        get
        {
            _wanted.Add(key);
            return _items.TryGetValue(key, out var item) ? item : _items[key] = make(key);
        }
    }

    /// <summary>Spares an object from the next sweep, without making it if it is not there.</summary>
    public void Keep(TKey key) => _wanted.Add(key);

    /// <summary>Lets the next sweep take whatever is not kept from now on, however lately it was asked for.</summary>
    public void ForgetAsked() => _wanted.Clear();

    public void Sweep()
    {
        foreach (var (key, item) in _items)
        {
            if (_wanted.Contains(key))
                continue;
            item.Dispose();
            _items.Remove(key);
        }
        _wanted.Clear();
    }

    public void Dispose()
    {
        _wanted.Clear();
        Sweep();
    }
}
