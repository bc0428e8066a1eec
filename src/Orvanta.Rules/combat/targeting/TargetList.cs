namespace Orvanta.Preview;

/// <summary>Where a weapon or an ability can be aimed, and which squares in its lines cover protects.</summary>
public sealed class TargetList
{
    public readonly List<Coords> coveredCoords = [];

    /// <summary>In the order found. A square can occur more than once.</summary>
    public readonly List<Target> validTargets = [];

    public int Count => validTargets.Count;

    public void Add(Target target) => validTargets.Add(target);

    public void AddRange(IEnumerable<Target> targets) => validTargets.AddRange(targets);

    public void AddCoveredCoords(Coords coords) => coveredCoords.Add(coords);

    /// <summary>Empties the list, to be filled again.</summary>
    public void Clear()
    {
        coveredCoords.Clear();
        validTargets.Clear();
    }

    /// <summary>The first target added for a square, or null.</summary>
    public Target? GetByCoords(Coords coords)
    {
        // A list is short and is asked once, so a search is cheaper than an index.
        foreach (var target in validTargets)
        {
            if (target.coords == coords)
                return target;
        }

        return null;
    }

    public override bool Equals(object? obj) =>
        obj is TargetList other
        && ListUtils.CheckEquivalent(coveredCoords, other.coveredCoords)
        && ListUtils.CheckEquivalent(validTargets, other.validTargets);

    public override int GetHashCode() => HashCode.Combine(coveredCoords.Count, validTargets.Count);
}
