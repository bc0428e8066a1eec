using System.Globalization;

namespace Orvanta.Maps;

/// <summary>One layout of one map. Its text, such as "TheIcarus-2", is the name of its map file.</summary>
public struct MapLayout : IEquatable<MapLayout>
{
    public const int NumTutorialMaps = 5;
    private const int LayoutsPerMap = 5;

    /// <summary>The layouts that a skirmish can be fought on.</summary>
    public static readonly IReadOnlyList<MapLayout> All =
    [
        new(MapName.AnchorageStation, 0, "Standard"),
        new(MapName.AnchorageStation, 1, "Chasm"),
        new(MapName.AnchorageStation, 2, "Library"),
        new(MapName.TheIcarus, 0, "Standard"),
        new(MapName.TheIcarus, 1, "Variation"),
        new(MapName.TheIcarus, 2, "Beltway"),
        new(MapName.TheKestrel, 0, "Standard"),
        new(MapName.TheKestrel, 1, "Construction"),
        new(MapName.TheKestrel, 2, "Mess Hall"),
    ];

    public static readonly IReadOnlyList<MapLayout> TutorialMaps =
        [.. Enumerable.Range(0, NumTutorialMaps).Select(i => new MapLayout(MapName.Tutorial, i, $"TutorialMap{i}"))];

    public MapName MapName;
    public int layout;

    /// <summary>The name shown to players. It is not stored, so a layout read from text has none.</summary>
    public string? LayoutName;

    public MapLayout(MapName mapName, int layout, string? layoutName)
    {
        (MapName, this.layout, LayoutName) = (mapName, layout, layoutName);
        if (layout is < 0 or >= LayoutsPerMap)
            throw new ArgumentException($"Layout must be between 0 and {LayoutsPerMap}");
    }

    public static bool operator ==(MapLayout a, MapLayout b) => a.Equals(b);

    public static bool operator !=(MapLayout a, MapLayout b) => !a.Equals(b);

    public readonly bool Equals(MapLayout other) => MapName == other.MapName && layout == other.layout;

    public override readonly bool Equals(object? obj) => obj is MapLayout other && Equals(other);

    public override readonly int GetHashCode() => layout ^ ((int)MapName * 397);

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"{MapName}-{layout}");
}
