/*
 * Carries a float position or offset through vector arithmetic, where each operator gives a new
 * point, and links it to the integer squares of the board. A square maps to its centre, so square
 * (2, 3) becomes (2.5, 3.5, 0). Equality allows a small gap on each axis, while length and
 * arithmetic work on the exact fields.
 */
using System.Globalization;

namespace Orvanta.Primitives;

/// <summary>A position in the world, one unit to a square.</summary>
public struct Point(float x, float y, float z) : IEquatable<Point>
{
    private const float Tolerance = 0.01f;
    /// <summary>
    /// Far below Tolerance, so two points that count as equal can still give a direction: a gap of
    /// 0.005 normalizes to length 1.
    /// </summary>
    private const float ShortestDirection = 0.00001f;

    public static readonly Point zero = new(0, 0, 0);
    public static readonly Point one = new(1, 1, 1);
    public static readonly Point up = new(0, 1, 0);
    public static readonly Point down = new(0, -1, 0);
    public static readonly Point left = new(-1, 0, 0);
    public static readonly Point right = new(1, 0, 0);
    /// <summary>
    /// The diagonals step one unit on both axes, so their length is about 1.414, not 1.
    /// </summary>
    public static readonly Point upLeft = new(-1, 1, 0);
    public static readonly Point upRight = new(1, 1, 0);
    public static readonly Point downLeft = new(-1, -1, 0);
    public static readonly Point downRight = new(1, -1, 0);

    public float x = x;
    public float y = y;
    public float z = z;

    public readonly float magnitude => MathF.Sqrt(x * x + y * y + z * z);

    /// <summary>
    /// Keeps the direction and drops the length: (3, 4, 0) has length 5 and gives (0.6, 0.8, 0).
    /// Without the check, a zero length would divide 0 by 0 and give NaN.
    /// </summary>
    public readonly Point normalized => magnitude > ShortestDirection ? this / magnitude : zero;

    public static Point operator +(Point a, Point b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Point operator -(Point a, Point b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static Point operator -(Point a) => new(-a.x, -a.y, -a.z);

    public static Point operator *(Point a, float factor) => new(a.x * factor, a.y * factor, a.z * factor);

    public static Point operator *(float factor, Point a) => a * factor;

    public static Point operator /(Point a, float divisor) => new(a.x / divisor, a.y / divisor, a.z / divisor);

    public static float Distance(Point a, Point b) => (a - b).magnitude;

    /// <summary>The centre of a square.</summary>
    public static Point FromCoords(Coords coords) => new(coords.x + 0.5f, coords.y + 0.5f, 0);

    public readonly Coords ToCoords() => Coords.FromPoint(this);

    /// <summary>Whether the points lie within a hundredth of a square of each other on every axis.</summary>
    public readonly bool Equals(Point other) =>
        MathF.Abs(x - other.x) < Tolerance && MathF.Abs(y - other.y) < Tolerance && MathF.Abs(z - other.z) < Tolerance;

    public override readonly bool Equals(object? obj) => obj is Point other && Equals(other);

    public override readonly int GetHashCode() => (int)(z + (y * 915 + x * 537901));

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"Point({x},{y},{z})");
}
