using System.Runtime.CompilerServices;

namespace Orvanta.Preview;

/// <summary>A square that can be aimed at, with the squares that are chosen together with it.</summary>
/// <remarks>
/// Linked targets form a row, in which each is linked to all the others. A computer's search makes thousands of
/// targets, so a row is one list that its members share, and a target that stands alone has none.
/// </remarks>
public readonly struct Target : IEquatable<Target>
{
    // Rows of cover are three long.
    private const int RowRoom = 3;

    public readonly Coords coords;

    // The row in the order its members were made, this one among them; none for a target that stands alone.
    private readonly List<Target>? _row;

    /// <summary>
    /// A target that stands alone, or, given the row made so far (empty for its first member), one that joins it.
    /// </summary>
    public Target(Coords coords, List<Target>? toLink = null)
    {
        this.coords = coords;
        if (toLink is null)
            return;

        if (toLink.Count == 0)
        {
            _row = new List<Target>(RowRoom);
        }
        else
        {
            _row = toLink[0]._row;
            if (_row is null || _row.Count != toLink.Count || !AllIn(toLink, _row))
                throw new ArgumentException("A target joins the whole of one row, or none", nameof(toLink));
        }

        _row.Add(this);
    }

    /// <summary>The others of its row, in the order they were made.</summary>
    public IReadOnlySet<Target> Linked => _row is null ? Alone : new HashSet<Target>(GetAllLinked().Skip(1));

    private static IReadOnlySet<Target> Alone { get; } = new HashSet<Target>();

    /// <summary>This target, then those linked to it.</summary>
    public List<Target> GetAllLinked()
    {
        var all = new List<Target>(AllLinkedCount);
        for (var i = 0; i < AllLinkedCount; i++)
            all.Add(AllLinkedAt(i));
        return all;
    }

    /// <summary>How many <see cref="GetAllLinked"/> gives.</summary>
    internal int AllLinkedCount => _row?.Count ?? 1;

    /// <summary>What <see cref="GetAllLinked"/> holds at an index, without the list.</summary>
    internal Target AllLinkedAt(int index)
    {
        if (index == 0 || _row is null)
            return index == 0 ? this : throw new ArgumentOutOfRangeException(nameof(index));

        // The others keep their order in the row, with this one taken out.
        var others = 0;
        foreach (var member in _row)
        {
            if (!IsSelf(member) && ++others == index)
                return member;
        }

        throw new ArgumentOutOfRangeException(nameof(index));
    }

    // Links are mutual, so the comparison ends only because a row is known to equal itself.
    public bool Equals(Target other) =>
        coords == other.coords && (_row == other._row || ListUtils.CheckEquivalent(Linked, other.Linked));

    public override bool Equals(object? obj) => obj is Target other && Equals(other);

    public override int GetHashCode() => (coords.GetHashCode() * 397) ^ RuntimeHelpers.GetHashCode(_row);

    private static bool AllIn(List<Target> targets, List<Target> row)
    {
        foreach (var target in targets)
        {
            if (target._row != row)
                return false;
        }

        return true;
    }

    // Squares in a row differ, and a row holds the same value that every copy of a target holds.
    private bool IsSelf(Target member) => member.coords == coords && member._row == _row;
}
