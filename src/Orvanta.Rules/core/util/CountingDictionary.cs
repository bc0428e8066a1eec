namespace Orvanta.Utilities;

/// <summary>Sums an amount for each key, and lists the keys in the order they first came.</summary>
public sealed class CountingDictionary<TKey> : IEnumerable<KeyValuePair<TKey, int>> where TKey : notnull
{
    private readonly Dictionary<TKey, int> dict = [];

    public void Add(TKey key, int amount) => dict[key] = dict.GetValueOrDefault(key) + amount;

    public bool TryGetValue(TKey key, out int count) => dict.TryGetValue(key, out count);

    public void Clear() => dict.Clear();

    public int Count => dict.Count;

    public Dictionary<TKey, int>.Enumerator GetEnumerator() => dict.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, int>> IEnumerable<KeyValuePair<TKey, int>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
