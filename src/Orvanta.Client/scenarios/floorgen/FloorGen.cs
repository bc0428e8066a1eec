using Orvanta.Logic.Levels;

namespace Orvanta.Logic.ProcGen;

/// <summary>
/// Turns a campaign scene's bare deck into the floor of the current level: holes, cover, and a marker for every
/// fighter. It works on the map view's tiles, and the same seed gives the same floor.
/// </summary>
public sealed partial class FloorGen : Component
{
    /// <summary>Between two steps, so that the floor can be watched while it forms.</summary>
    private const float StepPause = 0.25f;

    private Random random = new(0);
    private GameMap map = new();

    /// <summary>The catalogue of cover. A unique piece leaves it once it is placed.</summary>
    public required GeneratedObstacle[] Obstacles { get; set; }

    /// <summary>The tiles from which walls, their shadows and the deck's edges are drawn.</summary>
    public required TileSet Trim { get; init; }

    public int RandomSeed { get; set; }
    public GeneratedLevel levelData { get; private set; }
    public Team enemyTeam { get; private set; }

    private static UMap View => UMap.Instance;

    /// <param name="debug">Whether each marker shows its fighter.</param>
    public IEnumerator Generate(bool debug)
    {
        var run = CampaignDirector.Instance;
        enemyTeam = GameManager.Current?.DebugEnemyTeam ?? run.enemyTeam;
        levelData = LevelList.ProcGenLevels[run.levelNumber][run.chosenScenarioNumber];
        random = new Random(RandomSeed);
        placedFighterLocations.Clear();

        View.coverTilemap.Clear();
        View.underDecorTilemap.Clear();
        View.overDecorTilemap.Clear();
        map = View.ToGameMap();
        DrawTrim(map.allPositionsWithin);

        var settings = Scene.Find<MapSettings>() ?? throw new InvalidOperationException("Can't find MapSettings");
        map.tempNexi = levelData.useNexi ? [.. settings.nexi.Select(view => new Nexus(view))] : [];
        if (!levelData.useNexi)
            Array.ForEach(settings.nexi, view => view.Remove());

        var candidates = CandidateSquares();
        yield return MakeHoles(candidates);
        yield return MakeCover(candidates);

        var spots = new List<Coords>();
        PoissonDiskSampling.Run(random.Next(), map, SpotSpacing, TriesPerSpot, spots.Add);
        yield return Wait.Seconds(2 * StepPause);

        var start = (levelData.useNexi ? settings.BlueSpawnPoint.Position : Pick(settings.possiblePlayerSpawns))
            .ToCoords();
        foreach (var kind in run.playerFighters)
            SpawnFighterAt(start, kind, isPlayer: true, debug);
        yield return PlaceEnemies(start, spots, debug);
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(0, items.Count)];

    private void DrawTrim(IEnumerable<Coords> squares)
    {
        foreach (var square in squares)
        {
            var code = Trim.TrimAt(square, View.TerrainTypeAt);
            View.underDecorTilemap[square.x, square.y] = TileCodeLookup.Instance.GetTileByCode(code);
        }
    }
}
