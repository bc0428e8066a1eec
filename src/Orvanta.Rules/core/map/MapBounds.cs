using System.Globalization;

namespace Orvanta.Maps;

/// <summary>Half-extents of a board: its squares run from -width to width and from -height to height.</summary>
public struct MapBounds(int width, int height)
{
    public int width = width;
    public int height = height;

    public readonly int Columns => Math.Max(0, 2 * width + 1);

    public readonly int Rows => Math.Max(0, 2 * height + 1);

    public readonly bool Contains(Coords coords) =>
        coords.x >= -width && coords.x <= width && coords.y >= -height && coords.y <= height;

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"MapBounds({width}x{height})");
}
