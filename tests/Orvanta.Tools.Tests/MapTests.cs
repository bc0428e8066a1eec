/*
 * Tests maps on three levels: stored files against what MapMaker makes, the ground of loaded
 * layouts, and whole matches played on them. The ground tests rest on two helpers: Floor gathers
 * the Clear squares of a map, and WalkFrom spreads from a start over such a set, so a square can
 * be reached when it is in the result. NewMatch builds a game of two human sides with a fixed
 * seed; the test that needs a computer player changes one side before the first turn starts.
 */
using Orvanta.Abstract.Providers.InMemory;
using Orvanta.AI;
using Orvanta.Games;
using Orvanta.Maps;
using Orvanta.Players;
using Orvanta.Primitives;
using Orvanta.Utilities;

namespace Orvanta.Tools.Tests;

public class MapTests
{
    private const int TeamSize = 4;
    private const int TurnLimit = 30;
    private const int CameraRange = 10;

    /// <summary>
    /// Taken from MapLayout.All, so a layout added there is put through both skirmish theories
    /// without a change here. The strings are the names that MapFile.Load takes.
    /// </summary>
    public static TheoryData<string> Skirmishes => [.. MapLayout.All.Select(layout => $"{layout}")];

    [Fact]
    public void The_map_files_are_made_from_their_sources_and_hold_only_known_tiles()
    {
        foreach (var (path, prototype) in MapMaker.MakeAll())
        {
            Assert.True(MapFile.Text(path) == JsonSerializer.Serialize(prototype), $"{path} is out of date.");
            foreach (var (type, floor, under, cover, over) in prototype.GameMap.terrain.SelectMany(column => column))
            {
                // Code 0 means that a layer is empty, so it is allowed besides the codes of the
                // known tiles.
                Assert.Empty(new[] { floor, under, cover, over }.Except([0, .. MapMaker.Tiles.PathsByCode.Keys]));

                // The view reads terrain back from these two layers.
                Assert.Equal(type is TerrainType.Clear or TerrainType.Cover, floor != 0);
                // Cover therefore needs both a floor and a cover tile, Clear a floor tile alone,
                // and any other terrain neither of them.
                Assert.Equal(type is TerrainType.Cover, cover != 0);
            }
        }
    }

    [Theory]
    [InlineData("|.|.|", "names no tiles")]
    [InlineData("tiles icarus/|..|.|", "equally wide")]
    [InlineData("tiles icarus/|c|.|", "'c' at Coords(0,0) is not in the legend")]
    [InlineData("tiles icarus/cover p pipe/|p|.|", "No \"pipe\" tile fits")]
    public void A_faulty_source_is_refused_with_the_reason(string source, string reason)
    {
        // A slash in the test data stands for a line break, so "tiles icarus/|..|.|" is a source
        // of two lines whose columns are two tiles and one tile tall or wide.
        var error = Assert.Throws<InvalidDataException>(
            () => new MapSource(source.Split('/'), MapMaker.Tiles).ToPrototype());

        Assert.Contains(reason, error.Message);
    }

    [Theory]
    [MemberData(nameof(Skirmishes))]
    [InlineData("Tutorial-4")]
    public void Both_sides_can_walk_to_every_floor_square_and_meet_the_same_ground(string layout)
    {
        var game = NewMatch(layout);
        var (map, floor) = (game.map, Floor(game.map));

        // A map is its own mirror image, or looks the same after half a turn.
        var isMirrored = game.Players.DistinctBy(side => Math.Sign(side.SpawnPoint.y)).Count() == 1;
        // Spawns at (-5,0) and (5,0) have the same sign of y, so (2,3) is compared with (-2,3).
        // Spawns at (-5,-3) and (5,3) differ in sign, so (2,3) is compared with (-2,-3).
        Coords Opposite(Coords square) => isMirrored ? new(-square.x, square.y) : -square;

        // This also fails when a side spawns off the floor, since WalkFrom then reaches nothing
        // and all the floor is left over.
        Assert.All(game.Players, side => Assert.Empty(floor.Except(WalkFrom(side.SpawnPoint, floor))));
        Assert.All(floor, square => Assert.True(new MapBounds(CameraRange, CameraRange).Contains(square)));
        Assert.All(map.nexiCoords, square => Assert.Equal(TerrainType.Clear, map.TerrainAt(square).terrainType));
        // Pads are paired by channel, so a channel with one pad or with three is an error.
        Assert.All(map.teleporters!.CountBy(pad => pad.channel), channel => Assert.Equal(2, channel.Value));
        Assert.DoesNotContain(
            map.allPositionsWithin, square => map.GetTerrainType(square) != map.GetTerrainType(Opposite(square)));
    }

    [Theory]
    [MemberData(nameof(Skirmishes))]
    public void From_either_side_a_hard_computer_destroys_the_nexus_of_a_side_that_does_nothing(string layout)
    {
        foreach (var attacker in new[] { 0, 1 })
        {
            var game = NewMatch(layout);
            // The side must become a computer player before StartTurn, which may already act for
            // it.
            game.Players[attacker].PlayerType = PlayerType.AI;
            game.Players[attacker].aiType = AIType.Hard;

            // The test passes for the idle side, so that a computer trapped behind a wall cannot play for ever.
            game.runCtx.Start(game.StartTurn(isReplay: false));
            new DoNothingAI(game, game.randy).ChooseFighters();
            for (var turn = 0; turn < TurnLimit && !game.gameEnded; turn++)
                game.runCtx.Start(game.EndTurn(isReplay: false));

            // Reaching the turn limit is not enough: the idle side's nexus must be at zero,
            // whichever way the loop ended.
            Assert.True(game.Players[1 - attacker].nexus!.CurrHealth == 0, $"Side {attacker} did not get through.");
        }
    }

    [Fact]
    public void The_walking_lesson_has_one_exit_that_can_be_reached()
    {
        var prototype = MapFile.Load("Tutorial-0");

        var reached = WalkFrom(prototype.SpawnInfo.BluePlayerSpawnPoint, Floor(prototype.GameMap));

        Assert.Contains(Assert.Single(prototype.GameMap.teleporters!).coords, reached);
    }

    [Fact]
    public void In_the_hook_lesson_the_hook_drops_the_enemy_and_crosses_the_gap_but_never_drops_the_player()
    {
        var prototype = MapFile.Load("Tutorial-2");
        var (map, start) = (prototype.GameMap, prototype.SpawnInfo.BluePlayerSpawnPoint);
        var (floor, exit) = (Floor(map), Assert.Single(map.teleporters!).coords);
        // The hook is taken to reach four squares, nearest first. Landing keeps that order, so its
        // First is the square in front of the nearest anchor.
        IEnumerable<Coords> Reach(Coords from, Coords step) => Enumerable.Range(1, 4).Select(i => from + i * step);
        IEnumerable<Coords> Landing(Coords from, Coords step) => Reach(from, step)
            .Where(square => map.GetTerrainType(square) is TerrainType.Wall or TerrainType.Cover)
            .Select(anchor => anchor - step);

        // The enemy stands within reach on the left and the square beside the player is a pit, so
        // an enemy pulled up to the player ends over it.
        Assert.Contains(prototype.SpawnInfo.RedPlayerSpawnPoint, Reach(start, Coords.left));
        Assert.Equal(TerrainType.Pit, map.GetTerrainType(start + Coords.left));
        Assert.Contains(new Coords(-3, 1), WalkFrom(start, floor));
        Assert.DoesNotContain(exit, WalkFrom(start, floor));
        // From (-3,1) the nearest anchor is (1,1), at the full reach of four, and one step back
        // from it is (0,1). The exit can be walked to from there but not from the start, so the
        // hook is needed.
        Assert.Equal(new Coords(0, 1), Landing(new Coords(-3, 1), Coords.right).First());
        Assert.Contains(exit, WalkFrom(new Coords(0, 1), floor));

        // Cover can be shot away, so its squares count as places to stand, and whatever is behind it as an anchor.
        var landings = map.allPositionsWithin
            .Where(square => map.GetTerrainType(square) is TerrainType.Clear or TerrainType.Cover)
            .SelectMany(square => Coords.OrthogonalDirections.SelectMany(step => Landing(square, step)));
        Assert.DoesNotContain(landings, square => map.GetTerrainType(square) == TerrainType.Pit);
    }

    [Fact]
    public void In_the_cover_lesson_both_fighters_face_the_cover_and_the_rifle_reaches_past_the_enemy()
    {
        var prototype = MapFile.Load("Tutorial-3");
        var (map, sniper) = (prototype.GameMap, prototype.SpawnInfo.BluePlayerSpawnPoint);
        // The string is indexed by the enum's value, so its characters must keep the order of
        // TerrainType: pit, clear, wall, cover.
        var row = Enumerable.Range(0, 7).Select(i => "_.#c"[(int)map.GetTerrainType(sniper + i * Coords.right)]);

        // Counted from the sniper at 0, the cover is at 3, the enemy at 4, and squares 5 and 6
        // behind the enemy are open.
        Assert.Equal("...c...", string.Concat(row));
        Assert.Equal(sniper + 4 * Coords.right, prototype.SpawnInfo.RedPlayerSpawnPoint);
        // The order in which SquareAround yields squares matters here: the first one on the floor
        // must be the one towards the cover.
        Assert.Equal(sniper + Coords.right, Coords.SquareAround(sniper, 1).First(Floor(map).Contains));
    }

    private static Game NewMatch(string layout)
    {
        var settings = new PassNPlaySettings
        {
            PlayerOneIsHuman = true,
            PlayerOneNumFighters = TeamSize,
            PlayerTwoIsHuman = true,
            PlayerTwoNumFighters = TeamSize,
        };
        var game = Game.CreateFromPassNPlaySettings(settings, MapFile.Load(layout), randomSeed: 1);
        game.Hydrate(new InMemoryContextProvider());
        return game;
    }

    /// <summary>
    /// Only Clear counts; cover blocks a walk just as walls and pits do.
    /// </summary>
    private static HashSet<Coords> Floor(GameMap map) =>
        [.. map.allPositionsWithin.Where(square => map.GetTerrainType(square) == TerrainType.Clear)];

    private static HashSet<Coords> WalkFrom(Coords start, HashSet<Coords> floor)
    {
        var reached = new HashSet<Coords>();
        for (var open = new Stack<Coords>([start]); open.TryPop(out var square);)
        {
            // Floor is tested first so that no other square enters the result. Add returns false
            // for a square already reached, which keeps the walk from going round in circles.
            if (!floor.Contains(square) || !reached.Add(square))
                continue;
            foreach (var step in Coords.OrthogonalDirections)
                open.Push(square + step);
        }
        return reached;
    }
}
