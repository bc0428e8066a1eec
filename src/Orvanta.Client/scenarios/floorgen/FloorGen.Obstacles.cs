/*
 * Digs the holes and lays the cover of a floor. Generate takes one list from CandidateSquares and
 * runs MakeHoles and then MakeCover on it; both draw through DrawEligible, which removes what it
 * draws, so cover gets only what the holes left. A placement changes the view's tiles and also the
 * terrain in map, by which EligibleForObstacle judges the next one. The draws share one random, so
 * adding or reordering one changes the floor that a seed gives.
 */
using static Orvanta.Logic.ProcGen.GeneratedObstacle;

namespace Orvanta.Logic.ProcGen;

// Holes and cover. None touches another, a pit or a nexus, so there is always a way round.
public sealed partial class FloorGen
{
    private const int FewestHoles = 2;
    private const int MostHoles = 4;
    private const int FewestCoverTiles = 8;
    private const int MostCoverTiles = 14;

    /// <summary>The squares of the deck that lie on the walls of a random partition into rooms.</summary>
    private List<Coords> CandidateSquares()
    {
        var deck = map.allPositionsWithin.Where(IsDeck).ToList();
        var lowerLeft = new Coords(deck.Min(square => square.x), deck.Min(square => square.y));
        // Both corners belong to the deck, hence the added one: from x = 2 to x = 11 it is 10
        // wide.
        var size = new Coords(deck.Max(square => square.x), deck.Max(square => square.y)) - lowerLeft + Coords.one;
        // The walls include the ring outside the box, so squares off the deck are filtered out. A
        // square listed twice stays so, and is likelier to be drawn.
        return new BSPGenerator(random, lowerLeft, size.x, size.y).GenerateWalls().FindAll(IsDeck);

        bool IsDeck(Coords square) => map.GetTerrainType(square) is TerrainType.Clear or TerrainType.Cover;
    }

    /// <summary>Draws candidates, using each up, until one is eligible.</summary>
    private Coords? DrawEligible(List<Coords> candidates, string purpose)
    {
        while (candidates.Count > 0)
        {
            var index = random.Next(0, candidates.Count);
            var square = candidates[index];
            // Obstacles are only ever added here, so a rejected square would not become eligible
            // later. Removing it also makes the loop end.
            candidates.RemoveAt(index);
            if (EligibleForObstacle(square))
                return square;
        }

        Log.Error($"Ran out of spots for {purpose}");
        return null;
    }

    /// <param name="excluded">A square of the same obstacle, which may lie beside this one.</param>
    private bool EligibleForObstacle(Coords square, Coords? excluded = null) =>
        map.GetTerrainType(square) == TerrainType.Clear
        && Coords.AllDirections.Select(direction => square + direction).All(next =>
            next == excluded || map.GetTerrainType(next) is TerrainType.Wall or TerrainType.Clear);

    private IEnumerator MakeHoles(List<Coords> candidates)
    {
        // The upper bound of Next is exclusive, so this gives 2 to 4.
        var wanted = random.Next(FewestHoles, MostHoles + 1);
        for (var made = 0; made < wanted && DrawEligible(candidates, "holes") is { } square; made++)
        {
            CreateMultiTileHole(square, GetMaxObstacleSize_MostlyTwos());
            yield return Wait.Seconds(StepPause);
        }
    }

    /// <summary>
    /// Of the 100 rolls, 5 give 4, 10 give 3, 15 give 1 and 70 give 2. The arms overlap, so their
    /// order counts.
    /// </summary>
    private int GetMaxObstacleSize_MostlyTwos() => random.Next(0, 100) switch
    {
        < 5 => 4,
        < 15 => 3,
        < 30 => 1,
        _ => 2,
    };

    private void CreateMultiTileHole(Coords square, int length)
    {
        RemoveFloor(square);
        // The square is a pit by now and would rule out its own neighbours if it were not passed
        // as the exception.
        var directions = Array.FindAll(Coords.OrthogonalDirections, step => EligibleForObstacle(square + step, square));
        if (length == 1 || directions is [])
            return;

        var direction = Pick(directions);
        // The hole runs straight, and ends early where the next square is not eligible.
        for (var made = 1; made < length && EligibleForObstacle(square + direction, square); made++)
            RemoveFloor(square += direction);
    }

    private void RemoveFloor(Coords square)
    {
        View.floorTilemap[square.x, square.y] = null;
        SetType(square, TerrainType.Pit);
        DrawTrim(GridUtils.FilledSquareAround(square, 1));
    }

    private IEnumerator MakeCover(List<Coords> candidates)
    {
        // Counts tiles, not pieces, and the last piece may overshoot: with 14 wanted and 13
        // placed, a piece of three makes 16.
        var wanted = random.Next(FewestCoverTiles, MostCoverTiles + 1);
        var placed = 0;
        while (placed < wanted && DrawEligible(candidates, "cover") is { } square)
        {
            // Checked on each pass, because taking out unique pieces can empty the catalogue.
            if (Obstacles is [])
            {
                Log.Error("Can't place obstacles -- the floor generator's obstacle catalogue is empty");
                yield break;
            }

            var index = random.Next(0, Obstacles.Length);
            var piece = Obstacles[index];
            // The square is used up even when the piece does not fit; the next pass draws both
            // anew.
            if (!PlaceCover(square, piece))
                continue;

            if (piece.unique)
                Obstacles = [.. Obstacles[..index], .. Obstacles[(index + 1)..]];
            placed += piece.mainTiles.Length;
            yield return Wait.Seconds(StepPause);
        }
    }

    /// <summary>Lays a piece with one of its ends on a square, if it fits either way.</summary>
    private bool PlaceCover(Coords square, GeneratedObstacle piece)
    {
        if (piece.type == ObstacleType.Single)
        {
            SetCover(square, piece.mainTiles[0]);
            return true;
        }

        var last = piece.mainTiles.Length - 1;
        var (ways, onward) = piece.type == ObstacleType.Horizontal
            ? (new[] { Coords.left, Coords.right }, Coords.right)
            : ([Coords.up, Coords.down], Coords.down);
        // The full length is tested before any tile is laid, so a piece is placed whole or not at
        // all.
        var fitting = Array.FindAll(ways, way =>
            Enumerable.Range(1, last).All(i => EligibleForObstacle(square + i * way, square)));
        if (fitting is [])
            return false;

        // Tile 0 goes to the left or upper end, whichever way was picked. A horizontal piece of
        // three drawn at (5, 5) and laid to the left starts at (3, 5).
        var first = Pick(fitting) == onward ? square : square - last * onward;
        for (var i = 0; i <= last; i++)
        {
            var at = first + i * onward;
            SetCover(at, piece.mainTiles[i]);
            if (i < piece.overDecorTiles.Length)
                View.overDecorTilemap[at.x, at.y + 1] = piece.overDecorTiles[i];
        }

        return true;
    }

    private void SetCover(Coords square, Tile tile)
    {
        View.coverTilemap[square.x, square.y] = tile;
        SetType(square, TerrainType.Cover);
    }

    /// <summary>
    /// Replaces only the terrain type and keeps the rest of the square's terrain data.
    /// </summary>
    private void SetType(Coords square, TerrainType type) =>
        map.SetTerrainAt(square, map.TerrainAt(square) with { terrainType = type });
}
