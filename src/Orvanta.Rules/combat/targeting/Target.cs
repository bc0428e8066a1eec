using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvanta.Preview;

/// <summary>A square that can be aimed at, with the squares that are chosen together with it.</summary>
public readonly struct Target : IEquatable<Target>
{
    public readonly Coords coords;

    /// <summary>Shared by all copies of this value.</summary>
    public readonly HashSet<Target> Linked = [];

    public Target(Coords coords, List<Target>? toLink = null)
    {
        this.coords = coords;
        foreach (var other in CollectionsMarshal.AsSpan(toLink))
            Link(other);
    }

    /// <summary>Links both ways.</summary>
    public void Link(Target other)
    {
        Linked.Add(other);
        other.Linked.Add(this);
    }

    /// <summary>This target, then those linked to it.</summary>
    public List<Target> GetAllLinked() => [this, .. Linked];

    // Links are mutual, so the comparison ends only because a set is known to equal itself.
    public bool Equals(Target other) =>
        coords == other.coords && (Linked == other.Linked || ListUtils.CheckEquivalent(Linked, other.Linked));

    public override bool Equals(object? obj) => obj is Target other && Equals(other);

    public override int GetHashCode() => (coords.GetHashCode() * 397) ^ RuntimeHelpers.GetHashCode(Linked);
}
