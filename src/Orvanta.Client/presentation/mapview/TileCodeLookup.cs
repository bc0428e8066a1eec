namespace Orvanta.Logic.Utilities;

/// <summary>Turns the tile codes of maps and saved games into tiles, and back. Code 0 is no tile.</summary>
public sealed class TileCodeLookup
{
    private TileCodeLookup()
    {
    }

    public static TileCodeLookup Instance => field ??= new TileCodeLookup();

    public TileTable Table { get; } = TileTable.Parse(Assets.Text(TileTable.ResourcePath));

    /// <summary>
    /// A tile's picture is read when it is first asked for, since a map uses few of them. The assets keep it, so
    /// that a code and a path give the same tile.
    /// </summary>
    public Tile? GetTileByCode(int code) => Table.PathsByCode.TryGetValue(code, out var path) ? Assets.Tile(path) : null;

    public int LookupTileCode(Tile? tile) => tile is null ? 0 : Table.CodeOf(tile.Path);
}
