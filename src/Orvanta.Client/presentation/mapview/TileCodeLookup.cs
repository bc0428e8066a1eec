namespace Orvanta.Logic.Utilities;

/// <summary>Turns the tile codes of maps and saved games into tiles, and back. Code 0 is no tile.</summary>
public sealed class TileCodeLookup
{
    private readonly Dictionary<int, Tile> tilesByCode = [];

    private TileCodeLookup()
    {
    }

    public static TileCodeLookup Instance => field ??= new TileCodeLookup();

    public TileTable Table { get; } = TileTable.Parse(Assets.Text(TileTable.ResourcePath));

    /// <summary>A tile's picture is read when it is first asked for: a map uses few of them.</summary>
    public Tile? GetTileByCode(int code)
    {
        if (tilesByCode.TryGetValue(code, out var tile))
            return tile;
        return Table.PathsByCode.TryGetValue(code, out var path) ? tilesByCode[code] = Assets.Tile(path) : null;
    }

    public int LookupTileCode(Tile? tile) => tile is null ? 0 : Table.CodeOf(tile.Path);
}
