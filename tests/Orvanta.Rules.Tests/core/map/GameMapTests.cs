/*
 * Checks what the map tells the rules: the terrain of a square, the nearest clear square,
 * teleporter pairs, independent copies and the identity of layouts. Most tests read the map of a
 * drawn Board, and one builds a GameMap by hand with no match behind it. Terrain is stored per
 * square, but GetTerrainType also takes nexuses, bubbles and the map's edge into account, so its
 * answer can differ from what is stored.
 */
namespace Orvanta.Rules.Tests;

public class GameMapTests
{
    /// <summary>
    /// On floor, a code other than 0 makes cover and 0 takes it away. Walls and pits ignore the
    /// code and read back 0, even though each terrain here is built with cover 3.
    /// </summary>
    [Theory]
    [InlineData(TerrainType.Clear, 7, TerrainType.Cover, 7)]
    [InlineData(TerrainType.Cover, 0, TerrainType.Clear, 0)]
    [InlineData(TerrainType.Wall, 7, TerrainType.Wall, 0)]
    [InlineData(TerrainType.Pit, 7, TerrainType.Pit, 0)]
    public void A_cover_tile_makes_and_unmakes_cover_on_floor_only(
        TerrainType before, int code, TerrainType after, int shown)
    {
        var terrain = new Terrain(before, cover: 3) { coverTileCode = code };

        Assert.Equal((after, shown), (terrain.terrainType, terrain.coverTileCode));
    }

    /// <summary>
    /// The map is 5 wide and 3 high with "nnnA_" as its top row, y = 2, so x = 5 is already
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, TerrainType.Cover)] // the nexus
    [InlineData(3, 1, TerrainType.Cover)] // the bubble
    [InlineData(4, 1, TerrainType.Clear)] // oil
    [InlineData(3, 2, TerrainType.Clear)] // a fighter
    [InlineData(4, 2, TerrainType.Pit)]
    [InlineData(5, 1, TerrainType.Wall)]
    [InlineData(0, -99, TerrainType.Wall)]
    public void The_rules_see_nexuses_and_bubbles_as_cover_and_the_outside_as_wall(int x, int y, TerrainType type) =>
        Assert.Equal(type, new Board("nnnA_/nNnbo/nnn..").Map.GetTerrainType(new Coords(x, y)));

    [Fact]
    public void A_map_without_a_match_answers_from_its_stand_in_nexuses()
    {
        var bounds = new MapBounds(3, 1);
        // Freshly made terrain reads as pit until something covers it.
        var map = new GameMap { bounds = bounds, terrain = Terrain.ArrayFromBounds(bounds) };
        Assert.Equal(TerrainType.Pit, map.GetTerrainType(Coords.one));

        var nexus = new Nexus(null);
        nexus.SetCenterCoords(Coords.zero);
        map.tempNexi = [nexus];

        var covered = map.allPositionsWithin.Where(square => map.GetTerrainType(square) == TerrainType.Cover);
        Assert.Equal(9, covered.Count());
        // Squares are listed column by column, from the bottom up: (-1,-1), then (-1,0).
        Assert.Equal([Coords.downLeft, Coords.left], covered.Take(2));
    }

    /// <summary>
    /// In the second picture the square above is cover, the next a pit and the next holds X, so the
    /// search settles on the one below right, (2,0).
    /// </summary>
    [Theory]
    [InlineData(".../.A./...", 1, 2)]
    [InlineData(".c_/.AX/...", 2, 0)]
    [InlineData(".###./####./##A##/#####/#####", 4, 4)]
    public void The_nearest_clear_square_is_the_first_in_ring_order(string picture, int x, int y)
    {
        var board = new Board(picture);

        Assert.Equal(new Coords(x, y), board.Map.ClearCoordsBy(board.At('A')));
    }

    /// <summary>
    /// The bare square lies 9 columns away in the first picture and is found; at 10 the search
    /// throws.
    /// </summary>
    [Fact]
    public void The_search_for_a_clear_square_gives_up_after_nine_rings()
    {
        Assert.Equal(new Coords(9, 0), new Board("A########.").Map.ClearCoordsBy(Coords.zero));

        var error = Assert.ThrowsAny<Exception>(() => new Board("A#########.").Map.ClearCoordsBy(Coords.zero));
        Assert.Equal("Can't find clear coords by Coords(0,0)", error.Message);
    }

    [Fact]
    public void A_teleporter_leads_to_the_first_other_one_of_its_channel()
    {
        var map = new Board("1121").Map;

        // Pairing need not be mutual: the pad at column 3 leads to column 0, but that one leads to
        // column 1. The only pad of channel 2 has no partner and maps to null.
        Assert.Equal([1, 0, null, 0], map.teleporters.Select(pad => map._teleporterPairs[pad]?.coords.x));
        // Two pads on one square are refused, even with different channels.
        Assert.Throws<ArgumentException>(() => map.teleporters = [new(null, Coords.up, 1), new(null, Coords.up, 2)]);
    }

    [Fact]
    public void A_map_and_its_copies_never_see_each_others_changes()
    {
        // The copies form a chain, each made from the one before, and all exist before the first
        // change. A collection still shared anywhere along it would show up in another picture.
        var board = new Board("Acc..");
        var first = board.Game.CloneInMemory();
        var second = first.CloneInMemory();
        var untouched = second.CloneInMemory();

        board.Map.DamageCover(new Coords(1, 0), 2, Point.zero, board['A']);
        first.map.DamageCover(new Coords(2, 0), 1, Point.zero, first.Players[0].Fighters[0]);
        board.Run(first.map.DeployCover(new Coords(3, 0), first.Players[0].Fighters[0]));
        // The first index is the column, so this digs a pit at the far right.
        second.map.terrain[^1][0] = new Terrain(TerrainType.Pit);

        Assert.Equal(["A.c..", "Acdc.", "Acc._", "Acc.."], new[] { null, first, second, untouched }.Select(board.Draw));
        Assert.Empty(first.map.singedGround!);
    }

    [Fact]
    public void A_layout_is_known_by_its_map_and_number_alone()
    {
        // The free name plays no part in equality, and a number the map does not have, such as
        // Tutorial 5, throws.
        var layout = new MapLayout(MapName.TheKestrel, 2, "Any name");

        Assert.Equal(MapLayout.All[8], layout);
        Assert.Equal(("TheKestrel-2", "Tutorial-4"), ($"{layout}", $"{MapLayout.TutorialMaps[^1]}"));
        Assert.Throws<ArgumentException>(() => new MapLayout(MapName.Tutorial, 5, null));
    }
}
