namespace Orvanta.Logic.Utilities;

/// <summary>The tiles of one place, and the choice among them that makes neighbouring squares fit together.</summary>
/// <remarks>
/// A family of tiles shares a name. "wall_ew" is the wall that joins to the east and west, "wall" the one that stands
/// alone, and "wall_ew_1" a variant for now and then. What a place does not have comes from the "common" set.
/// </remarks>
public sealed class TileSet(TileTable table, string place)
{
    public const string Floor = "floor";

    /// <summary>
    /// The most squares that a hole through the deck spans. Pits open to the space round the deck run on past the
    /// map, so a pit joined to more than this many others is no hole.
    /// </summary>
    public const int LargestHole = 40;

    private static readonly (char Letter, Coords Step)[] Sides =
        [('n', Coords.up), ('e', Coords.right), ('s', Coords.down), ('w', Coords.left)];

    /// <summary>The code of the named tile, or 0 when there is none.</summary>
    public int CodeOf(string name) => table.CodeOf($"Tiles/world/{place}/{name}") is not 0 and var own
        ? own
        : table.CodeOf($"Tiles/world/common/{name}");

    /// <summary>
    /// The tile of a family for a square whose neighbours on some sides join it; the family's plain tile when it has
    /// none for those sides, and 0 when it has neither.
    /// </summary>
    public int Pick(string family, Coords square, Func<Coords, bool> joins)
    {
        var sides = string.Concat(Sides.Where(side => joins(square + side.Step)).Select(side => side.Letter));
        return Vary($"{family}_{sides}", square) is not 0 and var joined ? joined : Vary(family, square);
    }

    /// <summary>
    /// The under-decoration that gives a square depth: a wall's look, the deck's edge in a pit, a wall's shadow on the
    /// floor; or 0. That layer has no say in the terrain, so the edge does not turn a pit into floor. A hole through
    /// the deck is shaded all over, so that it never reads as a pool of whatever sky lies behind it.
    /// </summary>
    /// <param name="terrainAt">The terrain of any square; it should be a pit beyond the map.</param>
    public int TrimAt(Coords square, Func<Coords, TerrainType> terrainAt) => terrainAt(square) switch
    {
        TerrainType.Wall => Pick("wall", square, next => terrainAt(next) == TerrainType.Wall),
        TerrainType.Pit when IsHole(square, terrainAt)
            && Pick("hole", square, next => terrainAt(next) != TerrainType.Pit) is not 0 and var hole => hole,
        TerrainType.Pit => Pick("edge", square, next => terrainAt(next) != TerrainType.Pit),
        _ => Pick("shadow", square, next => terrainAt(next) == TerrainType.Wall && IsTowardsLight(next - square)),
    };

    /// <summary>Whether the pit at a square is closed in by the deck, and not joined to the space round it.</summary>
    private static bool IsHole(Coords square, Func<Coords, TerrainType> terrainAt)
    {
        var found = new HashSet<Coords> { square };
        var open = new Queue<Coords>([square]);
        while (open.TryDequeue(out var pit))
        {
            foreach (var next in Sides.Select(side => pit + side.Step))
            {
                if (terrainAt(next) != TerrainType.Pit || !found.Add(next))
                    continue;
                if (found.Count > LargestHole)
                    return false;
                open.Enqueue(next);
            }
        }
        return true;
    }

    private static bool IsTowardsLight(Coords step) => step == Coords.up || step == Coords.left;

    /// <summary>The named tile on half of all squares and a variant on the rest, alike on every run.</summary>
    private int Vary(string name, Coords square)
    {
        var variants = 0;
        while (CodeOf($"{name}_{variants + 1}") != 0)
            variants++;
        var roll = variants == 0 ? 0 : Scatter(square) % (2 * variants);
        return CodeOf(roll < variants ? $"{name}_{roll + 1}" : name);
    }

    /// <summary>A number that shows no pattern from one square to the next.</summary>
    private static int Scatter(Coords square)
    {
        var hash = (uint)(square.x * 73856093 ^ square.y * 19349663) + 0x9E3779B9;
        hash = (hash ^ hash >> 15) * 0x85EBCA6B;
        return (int)((hash ^ hash >> 13) >> 8);
    }
}
