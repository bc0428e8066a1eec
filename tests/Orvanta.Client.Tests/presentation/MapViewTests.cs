/*
 * Checks the board's view against the rules' map in both directions: terrain written to tiles and
 * read back, damage to cover shown in the scene, and the choice of a hazard's picture by its
 * neighbours.
 */
using Orvanta.Logic.VFX;
using Orvanta.Rules.Tests;

namespace Orvanta.Client.Tests;

public sealed class MapViewTests : IDisposable
{
    private readonly Play _play = new();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void Every_map_reads_back_from_its_tiles_as_it_was_drawn()
    {
        var view = Scene.Add(MatchScene.Board()).Get<UMap>();
        foreach (var map in MapLayout.All.Select(layout => MapUtils.LoadMap(layout).GameMap))
        {
            // One view takes all the maps in turn, so tiles left over from the map before would
            // show up as wrong terrain in the next.
            view.Init(map);

            var read = view.ToGameMap();

            Assert.All(map.allPositionsWithin.Where(read.bounds.Contains), square =>
                Assert.Equal(map.TerrainAt(square), read.TerrainAt(square)));
            // The map read back may have narrower bounds than the one drawn, but only pits may be
            // lost by that.
            Assert.All(map.allPositionsWithin.Where(square => !read.bounds.Contains(square)), square =>
                Assert.Equal(TerrainType.Pit, map.TerrainAt(square).terrainType));
            Assert.Same(view.CoverTile, TileCodeLookup.Instance.GetTileByCode(read.deployableCoverTileCode));
        }
    }

    [Fact]
    public void Cover_cracks_at_the_first_hit_and_leaves_a_scorch_at_the_second()
    {
        var board = new Board("AcB/..X", ('A', HumanSniper), ('B', HumanSniper));
        var (map, cover) = (_play.Open(board).Game.map, board.At('c'));

        map.DamageCover(cover, 1, board['A'].pos, board['A']);
        Assert.Single(Cracks());
        // The second hit comes from the other side and uses up the cover: the cracks go with it,
        // the square turns clear, and the scorch has to show in the map read back from the tiles.
        map.DamageCover(cover, 1, board['B'].pos, board['B']);

        Assert.Empty(Cracks());
        Assert.Equal(TerrainType.Clear, UMap.Instance.TerrainTypeAt(cover));
        Assert.Equal([cover], UMap.Instance.ToGameMap().singedGround!);

        static IEnumerable<Component> Cracks() => Scene.FindAll<CoverDamageCracks>();
    }

    [Fact]
    public void Each_pattern_of_neighbours_has_a_picture_of_its_own()
    {
        // Counts through all 16 patterns, one bit for each side: 5 is binary 0101, so up and down
        // are neighbours, and the picture is number 17.
        var pictures = Enumerable.Range(0, 16)
            .Select(bits => Enumerable.Range(0, 4).Select(side => (bits >> side & 1) == 1).ToArray())
            .Select(HazardRuleTiles.GetSpriteIdxByNeighbors);

        // Up is the lowest bit, then right, down and left.
        Assert.Equal([0, 6, 1, 9, 4, 17, 7, 14, 3, 10, 16, 15, 8, 13, 18, 11], pictures);
    }
}
