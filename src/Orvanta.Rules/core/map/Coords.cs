using System.ComponentModel;
using System.Globalization;

namespace Orvanta.Primitives;

/// <summary>A square of the grid, or the offset between two squares. Up is +y.</summary>
[TypeConverter(typeof(CoordsConverter))]
public readonly struct Coords(int x, int y) : IEquatable<Coords>
{
    public static readonly Coords zero = new(0, 0);
    public static readonly Coords one = new(1, 1);
    public static readonly Coords up = new(0, 1);
    public static readonly Coords down = new(0, -1);
    public static readonly Coords left = new(-1, 0);
    public static readonly Coords right = new(1, 0);
    public static readonly Coords upLeft = new(-1, 1);
    public static readonly Coords upRight = new(1, 1);
    public static readonly Coords downLeft = new(-1, -1);
    public static readonly Coords downRight = new(1, -1);

    // The rules visit neighbours in these orders, so replays depend on them.
    public static readonly Coords[] OrthogonalDirections = [up, down, left, right];
    public static readonly Coords[] DiagonalDirections = [upLeft, upRight, downLeft, downRight];
    public static readonly Coords[] AllDirections = [.. OrthogonalDirections, .. DiagonalDirections];
    private static readonly Coords[] squareDirections = [right, down, left, up];

    public readonly int x = x;
    public readonly int y = y;

    public float magnitude => (float)Math.Sqrt((double)x * x + (double)y * y);

    /// <summary>The sign of each component: one step in this direction, not a unit vector.</summary>
    public Coords normalized => new(Math.Sign(x), Math.Sign(y));

    public static Coords operator +(Coords a, Coords b) => new(a.x + b.x, a.y + b.y);

    public static Coords operator -(Coords a, Coords b) => new(a.x - b.x, a.y - b.y);

    public static Coords operator -(Coords a) => new(-a.x, -a.y);

    public static Coords operator *(Coords a, int factor) => new(a.x * factor, a.y * factor);

    public static Coords operator *(int factor, Coords a) => a * factor;

    public static bool operator ==(Coords a, Coords b) => a.Equals(b);

    public static bool operator !=(Coords a, Coords b) => !a.Equals(b);

    /// <summary>The square that contains the point.</summary>
    public static Coords FromPoint(Point point) => new((int)MathF.Floor(point.x), (int)MathF.Floor(point.y));

    public static float Distance(Coords a, Coords b) => (a - b).magnitude;

    /// <summary>The square ring round a centre, clockwise, ending on its top-left corner.</summary>
    public static IEnumerable<Coords> SquareAround(Coords center, int radius)
    {
        var square = center + radius * upLeft;
        foreach (var direction in squareDirections)
        {
            for (var step = 0; step < 2 * radius; step++)
                yield return square += direction;
        }
    }

    /// <summary>The centre of this square.</summary>
    public Point ToPoint() => Point.FromCoords(this);

    public bool Equals(Coords other) => x == other.x && y == other.y;

    public override bool Equals(object? obj) => obj is Coords other && Equals(other);

    public override int GetHashCode() => x * 379 + y;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Coords({x},{y})");
}
