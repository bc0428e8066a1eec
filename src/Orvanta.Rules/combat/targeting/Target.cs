using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvanta.Preview;

/// <summary>A square that can be aimed at, with the squares that are chosen together with it.</summary>
public readonly struct Target : IEquatable<Target>
{
    public readonly Coords coords;

    // Most targets stand alone, and a computer's search makes thousands of them: those share one set that stays empty.
    private static readonly HashSet<Target> _noLinks = [];

    private readonly HashSet<Target> _linked;

    /// <summary>A target made with a list to link to can be linked; one made without, never.</summary>
    public Target(Coords coords, List<Target>? toLink = null)
    {
        this.coords = coords;
        _linked = toLink is null ? _noLinks : [];
        foreach (var other in CollectionsMarshal.AsSpan(toLink))
            Link(other);
    }

    /// <summary>Shared by all copies of this value.</summary>
    public IReadOnlySet<Target> Linked => _linked;

    // Links both ways.
    private void Link(Target other)
    {
        if (ReferenceEquals(_linked, _noLinks) || ReferenceEquals(other._linked, _noLinks))
            throw new InvalidOperationException($"The target on {coords} was made to stand alone");
        _linked.Add(other);
        other._linked.Add(this);
    }

    /// <summary>This target, then those linked to it.</summary>
    public List<Target> GetAllLinked() => [this, .. _linked];

    // Links are mutual, so the comparison ends only because a set is known to equal itself.
    public bool Equals(Target other) =>
        coords == other.coords && (Linked == other.Linked || ListUtils.CheckEquivalent(Linked, other.Linked));

    public override bool Equals(object? obj) => obj is Target other && Equals(other);

    public override int GetHashCode() => (coords.GetHashCode() * 397) ^ RuntimeHelpers.GetHashCode(_linked);
}
