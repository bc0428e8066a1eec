using Newtonsoft.Json;

namespace Orvanta.Maps;

/// <summary>One square of the board: what it is, and four tile codes that only the map's view understands.</summary>
/// <remarks>The constructor and <see cref="Deconstruct"/> deal in the codes as stored, without masking.</remarks>
[JsonConverter(typeof(TerrainJsonConverter))]
public struct Terrain(TerrainType terrainType, int floor = 0, int underDecor = 0, int cover = 0, int overDecor = 0)
    : IEquatable<Terrain>
{
    public TerrainType terrainType = terrainType;
    private int _floorTileCode = floor;
    private int _underDecorTileCode = underDecor;
    private int _coverTileCode = cover;
    private int _overDecorTileCode = overDecor;

    public int floorTileCode
    {
        readonly get => terrainType == TerrainType.Pit ? 0 : _floorTileCode;
        set => _floorTileCode = value;
    }

    public int underDecorTileCode
    {
        readonly get => terrainType == TerrainType.Pit ? 0 : _underDecorTileCode;
        set => _underDecorTileCode = value;
    }

    /// <summary>The cover's picture. Giving floor one makes it cover; setting 0 on cover makes it floor.</summary>
    public int coverTileCode
    {
        readonly get => terrainType == TerrainType.Cover ? _coverTileCode : 0;
        set
        {
            _coverTileCode = value;
            if (terrainType is TerrainType.Clear or TerrainType.Cover)
                terrainType = value == 0 ? TerrainType.Clear : TerrainType.Cover;
        }
    }

    public int overDecorTileCode
    {
        readonly get => _overDecorTileCode;
        set => _overDecorTileCode = value;
    }

    public static bool operator ==(Terrain a, Terrain b) => a.Equals(b);

    public static bool operator !=(Terrain a, Terrain b) => !a.Equals(b);

    /// <summary>A grid of bare pits that fills the bounds, as a list of columns.</summary>
    public static List<List<Terrain>> ArrayFromBounds(MapBounds bounds) =>
        [.. Enumerable.Range(0, bounds.Columns).Select(_ => Enumerable.Repeat(new Terrain(), bounds.Rows).ToList())];

    public readonly void Deconstruct(
        out TerrainType type, out int floor, out int underDecor, out int cover, out int overDecor) =>
        (type, floor, underDecor, cover, overDecor) = Stored;

    public readonly bool Equals(Terrain other) => Stored == other.Stored;

    public override readonly bool Equals(object? obj) => obj is Terrain other && Equals(other);

    public override readonly int GetHashCode()
    {
        var hash = (int)terrainType;
        ReadOnlySpan<int> codes = [_floorTileCode, _underDecorTileCode, _coverTileCode, _overDecorTileCode];
        foreach (var code in codes)
            hash = hash * 397 ^ code;
        return hash;
    }

    private readonly (TerrainType, int, int, int, int) Stored =>
        (terrainType, _floorTileCode, _underDecorTileCode, _coverTileCode, _overDecorTileCode);
}
