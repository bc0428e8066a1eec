using System.Globalization;
using Newtonsoft.Json.Serialization;

namespace Orvanta.Utilities;

/// <summary>The ids of one document. Unlike the stock table, it fails on a reference to an id that it lacks.</summary>
internal sealed class ReferenceTable : IReferenceResolver
{
    // By identity: a fighter equals its twin in another match of the same document, but is not it.
    private readonly Dictionary<object, string> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, object> _objects = [];

    public bool IsReferenced(object context, object value) => _ids.ContainsKey(value);

    public string GetReference(object context, object value)
    {
        if (!_ids.TryGetValue(value, out var id))
            _ids[value] = id = (_ids.Count + 1).ToString(CultureInfo.InvariantCulture);
        return id;
    }

    public void AddReference(object context, string reference, object value)
    {
        if (!_objects.TryAdd(reference, value))
            throw new InvalidTextException($"The id \"{reference}\" is given twice.");
    }

    public object ResolveReference(object context, string reference) =>
        _objects.GetValueOrDefault(reference)
        ?? throw new InvalidTextException($"The text refers to the id \"{reference}\", which nothing before it has.");
}
