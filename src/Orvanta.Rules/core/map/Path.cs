namespace Orvanta.Maps;

/// <summary>One walk of a fighter.</summary>
public sealed class Path(Fighter walker, List<Coords> spaces) : IEquatable<Path>
{
    /// <summary>The squares stepped on, in order, without the one the walk starts from.</summary>
    public readonly List<Coords> spaces = spaces;
    public readonly Fighter walker = walker;

    /// <summary>A walk one square longer than another, or a first step.</summary>
    public Path(Fighter walker, Coords next, Path? previous)
        : this(walker, previous is null ? [next] : [.. previous.spaces, next])
    {
    }

    public Coords End => spaces[^1];

    public int Length => spaces.Count;

    /// <summary>The moves that the walker would have left after this walk.</summary>
    public int MovesLeft => walker.MovesLeft - Length;

    /// <summary>Whether the same fighter covers the same squares, in whatever order.</summary>
    public bool Equals(Path? other) =>
        other is not null && walker == other.walker && ListUtils.CheckEquivalent(spaces, other.spaces);

    public override bool Equals(object? obj) => Equals(obj as Path);

    public override int GetHashCode() => HashCode.Combine(walker, Length);

    public override string ToString() => $"Path({walker.id},{string.Join(',', spaces)})";
}
