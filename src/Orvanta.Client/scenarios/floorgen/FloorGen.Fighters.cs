/*
 * Places the fighters' markers on the finished floor. Generate first calls SpawnFighterAt for the
 * player's fighters and then runs PlaceEnemies, which takes a spot for one encounter after another
 * and draws a kind for each enemy. Squares come from FindClearCoordsBy, which reads the terrain in
 * map, so holes and cover must be laid before. Generate clears placedFighterLocations at the start
 * of a run.
 */
using Orvanta.Logic.Levels;
using static Orvanta.Characters.FighterPrototype;

namespace Orvanta.Logic.ProcGen;

// The markers from which the match's fighters are made.
public sealed partial class FloorGen
{
    public const float EnemyMinDistanceFromPlayers = 5;
    private const float SpotSpacing = 2.2f;
    private const int TriesPerSpot = 15;
    /// <summary>
    /// Nine rings and the centre make 19 by 19, or 361, squares.
    /// </summary>
    private const int WidestSearchRing = 9;

    /// <summary>
    /// Keeps two markers off one square, since a marker leaves the terrain beneath it Clear.
    /// </summary>
    private readonly HashSet<Coords> placedFighterLocations = [];

    /// <summary>Gives each encounter a spot: close ones from the nearest on, far ones from the farthest back.</summary>
    private IEnumerator PlaceEnemies(Coords start, List<Coords> spots, bool debug)
    {
        spots = [.. spots.Where(spot => Distance(spot) >= EnemyMinDistanceFromPlayers).OrderBy(Distance)];
        if (spots is [])
            throw new InvalidOperationException("No spot for enemies is far enough from the player");

        // Indexes into the spots, nearest first. With 10 spots, close counts up from 0, middle up
        // from 5 and far down from 9.
        var (close, middle, far) = (0, spots.Count / 2, spots.Count - 1);
        foreach (var encounter in levelData.Encounters)
        {
            // The counter moves before the test. With 10 spots and middle still at 5, the fifth
            // close encounter takes spot 4, moves close to 5 and so sets ranOut.
            var (spot, ranOut, band) = encounter.distance switch
            {
                EnemyStartingDistance.Close => (spots[close++], close >= middle, "close"),
                EnemyStartingDistance.Middle => (spots[middle++], middle >= far, "middle"),
                _ => (spots[far--], middle >= far, "far"),
            };
            if (ranOut)
                Log.Error($"ran out of {band} spots!");

            // The whole group shares the spot, and FindClearCoordsBy spreads it over the squares
            // around. The same kind may be drawn twice.
            foreach (var type in encounter.enemies)
                SpawnFighterAt(spot, Pick(GetPossibleEnemyPrototypes(type)), isPlayer: false, debug);
            yield return Wait.Seconds(StepPause);
            // The encounter that set ranOut has been placed; those after it are dropped.
            if (ranOut)
                yield break;
        }

        float Distance(Coords spot) => Coords.Distance(spot, start);
    }

    private void SpawnFighterAt(Coords spot, FighterPrototype kind, bool isPlayer, bool debug)
    {
        var square = FindClearCoordsBy(spot);
        placedFighterLocations.Add(square);

        var marker = new SpecificFighterSpawnPoint
        {
            fighter = kind,
            IsPlayer = isPlayer,
            sr = debug ? new SpriteRenderer { Layer = Layers.ObstaclesCharacters } : null,
        };
        var holder = new SceneObject("SpawnPoint") { marker };
        // The marker's coords are worked out from this position.
        holder.Position = square.ToVector3();
        if (marker.sr is { } picture)
            holder.Add(picture);
        marker.RefreshSprite();
        Scene.Add(holder);
    }

    /// <summary>
    /// Tries the spot itself, then ring after ring outwards, and throws when no square within reach
    /// is free.
    /// </summary>
    private Coords FindClearCoordsBy(Coords spot)
    {
        foreach (var square in GridUtils.FilledSquareAround(spot, WidestSearchRing))
        {
            if (map.GetTerrainType(square) == TerrainType.Clear && !placedFighterLocations.Contains(square))
                return square;
        }

        throw new InvalidOperationException($"Can't find clear coords by spawn point: {spot}");
    }

    /// <summary>
    /// Arms are tried from the top, so the last three serve RealFighter only because the other
    /// types are matched above them.
    /// </summary>
    private FighterPrototype[] GetPossibleEnemyPrototypes(EnemyType type) => (type, enemyTeam) switch
    {
        (EnemyType.Mini, Team.Human) => [HumanMiniMelee],
        (EnemyType.Mini, Team.Robot) => [RobotMiniMelee],
        (EnemyType.Mini, _) => [CritterMiniMelee],
        (EnemyType.Melee, Team.Human) => [HumanMeleeCreep],
        (EnemyType.Melee, Team.Robot) => [RobotMeleeCreep],
        (EnemyType.Melee, _) => [CritterMeleeCreep],
        (EnemyType.Ranged, Team.Human) => [HumanRangedCreep],
        (EnemyType.Ranged, Team.Robot) => [RobotRangedCreep],
        (EnemyType.Ranged, _) => [CritterRangedCreep],
        (_, Team.Human) =>
        [
            HumanBazookaman, HumanEnforcer, HumanCommando, HumanSniper, HumanAmphibian,
            HumanChemistSupport, HumanMedic, HumanEngineer, HumanSuicidal, HumanController,
        ],
        (_, Team.Robot) =>
        [
            RobotExterminator, RobotOiler, RobotOverwatch, RobotSummoner, RobotTank,
            RobotChemistSupport, RobotMedic, RobotEngineer, RobotSuicidal, RobotController,
        ],
        _ =>
        [
            CritterGrump, CritterGunslinger, CritterBountyHunter, CritterPsion, CritterBlobber,
            CritterChemistSupport, CritterMedic, CritterEngineer, CritterSuicidal, CritterController,
        ],
    };
}
