/*
 * Parses a textual map into squares keyed by coordinates, then turns them into the game's map
 * prototype. The constructor sorts the lines into grid rows, legends and the tile set name, and
 * `ReadGrids` centres the rows on the origin. `ToPrototype` then asks `TerrainAt` for every square
 * within the bounds, which combines the type from the plan with tiles picked by the paint and by
 * the neighbouring squares. Input that cannot be read, or that no tile fits, raises
 * `InvalidDataException`.
 */
using Orvanta.Games;
using Orvanta.Logic.Utilities;
using Orvanta.Maps;
using Orvanta.Primitives;

namespace Orvanta.Tools;

/// <summary>A map as text: a plan of the terrain beside its paint. art/README.md describes the form.</summary>
public sealed class MapSource
{
    // Beyond its bounds a map reads as wall. This much open space keeps that unseen wall out of the hook's reach.
    private const int Margin = 4;

    /// <summary>
    /// Plan letters that stand on clear floor. `Find` looks up the four letters as spawn and nexus
    /// points, and the digits become teleporters numbered by their value.
    /// </summary>
    private const string Markers = "BRXY0123";

    private readonly Dictionary<Coords, char> _plan = [];
    private readonly Dictionary<Coords, char> _paint = [];
    private readonly Dictionary<char, string> _covers = [];
    private readonly Dictionary<char, string> _paints = [];
    private readonly TileSet _tiles;
    private readonly MapBounds _bounds;

    public MapSource(IEnumerable<string> lines, TileTable table)
    {
        string? place = null;
        var rows = new List<string[]>();
        foreach (var line in lines.Where(line => line is not ([] or ['#', ..])))
        {
            switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case [['|', ..], ..]:
                    // The line is split again from the start, because spaces inside a grid are
                    // squares of pit and the split by words has dropped them.
                    rows.Add(line.Split('|', StringSplitOptions.RemoveEmptyEntries));
                    break;
                case ["tiles", var name]:
                    place = name;
                    break;
                case ["cover", [var letter], var family]:
                    _covers[letter] = family;
                    break;
                case ["paint", [var letter], var family]:
                    _paints[letter] = family;
                    break;
                default:
                    throw new InvalidDataException($"Cannot read \"{line}\".");
            }
        }

        // Checked after the loop, so the "tiles" line may stand anywhere in the text.
        _tiles = new TileSet(table, place ?? throw new InvalidDataException("The map names no tiles."));
        var half = ReadGrids(rows);
        _bounds = new MapBounds(half.x + Margin, half.y + Margin);
    }

    public MapPrototype ToPrototype()
    {
        var map = new GameMap
        {
            bounds = _bounds,
            terrain = Terrain.ArrayFromBounds(_bounds),
            teleporters = [.. _plan
                .Where(square => char.IsAsciiDigit(square.Value))
                .Select(square => new Teleporter(null, square.Key, square.Value - '0'))],
        };
        // These positions include the margin, which has no entry in the plan and therefore becomes
        // pit.
        foreach (var square in map.allPositionsWithin)
            map.SetTerrainAt(square, TerrainAt(square));

        var spawns = new SpawnInfo
        {
            BluePlayerSpawnPoint = Find('B'),
            RedPlayerSpawnPoint = Find('R'),
            BlueNexusCenterPoint = Find('X'),
            RedNexusCenterPoint = Find('Y'),
        };
        return new MapPrototype { GameMap = map, SpawnInfo = spawns };
    }

    /// <summary>Lays the middle of both grids on the origin, and gives their upper right square.</summary>
    private Coords ReadGrids(List<string[]> rows)
    {
        // The first grid of the first row sets the width for all. Text after the last bar, even a
        // space, counts as a third grid and is refused.
        if (rows is not [[{ Length: var width }, ..], ..]
            || rows.Any(row => row.Length != 2 || row.Any(grid => grid.Length != width)))
            throw new InvalidDataException("Every row is \"|plan|paint|\", and all are equally wide.");

        var half = new Coords(width / 2, rows.Count / 2);
        for (var row = 0; row < rows.Count; row++)
        {
            for (var column = 0; column < width; column++)
            {
                // Rows are read downwards while y grows upwards. With 21 columns and 13 rows, half
                // is (10, 6), so the first character lands on (-10, 6) and the last on (10, -6).
                var square = new Coords(column - half.x, half.y - row);
                (_plan[square], _paint[square]) = (rows[row][0][column], rows[row][1][column]);
            }
        }
        return half;
    }

    /// <summary>
    /// A marker that is absent gives the default `Coords`, so a plan without X and Y has both
    /// nexuses on the same square, which `MapPicture` takes as having none.
    /// </summary>
    private Coords Find(char marker) => _plan.FirstOrDefault(square => square.Value == marker).Key;

    private TerrainType TypeAt(Coords square) => _plan.GetValueOrDefault(square, ' ') switch
    {
        ' ' => TerrainType.Pit,
        '#' => TerrainType.Wall,
        var letter when letter == '.' || Markers.Contains(letter) => TerrainType.Clear,
        _ => TerrainType.Cover,
    };

    private Terrain TerrainAt(Coords square)
    {
        var type = TypeAt(square);
        var trim = _tiles.TrimAt(square, TypeAt);
        // Pit must return before the paint is read: squares in the margin have no paint, and the
        // lookup below would throw for them.
        if (type == TerrainType.Pit)
            return new Terrain(type, underDecor: trim);

        var painted = _paint[square] is '.' or '#' or ' ' ? 0 : Pick(_paint, _paints, square);
        if (type == TerrainType.Wall)
            return new Terrain(type, underDecor: painted == 0 ? trim : painted);

        // Unpainted floor is picked as if no neighbour joined it, unlike paint and cover, which
        // join squares of the same letter.
        var floor = painted == 0 ? _tiles.Pick(TileSet.Floor, square, _ => false) : painted;
        return new Terrain(type, floor, trim, type == TerrainType.Cover ? Pick(_plan, _covers, square) : 0);
    }

    /// <summary>The tile for a letter of a grid, joined to the same letters beside it.</summary>
    private int Pick(Dictionary<Coords, char> grid, Dictionary<char, string> legend, Coords square)
    {
        var letter = grid[square];
        if (!legend.TryGetValue(letter, out var family))
            throw new InvalidDataException($"'{letter}' at {square} is not in the legend.");
        // Code 0 means that no tile fits. Squares outside the grid yield a null character, so they
        // do not join.
        return _tiles.Pick(family, square, next => grid.GetValueOrDefault(next) == letter) is not 0 and var code
            ? code
            : throw new InvalidDataException($"No \"{family}\" tile fits at {square}.");
    }
}
