namespace Orvanta.Utilities;

/// <summary>A map that computes each value when it is first asked for.</summary>
public sealed class SimpleCache<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _cache = [];

    public delegate TValue GetValueFunction(TKey key);

    public TValue Get(TKey key, GetValueFunction compute)
    {
        if (_cache.TryGetValue(key, out var value))
            return value;

        value = compute(key);
        lock (_cache)
            _cache.TryAdd(key, value);
        return value;
    }

    public void Clear() => _cache.Clear();

    public void ClearKey(TKey key) => _cache.Remove(key);
}
