using Orvanta.Logic.Utilities;
using Orvanta.Maps;
using Orvanta.Primitives;
using Orvanta.Sdl;

namespace Orvanta.Tools.Tests;

public class TileTests
{
    private static readonly TileTable Table = MapMaker.Tiles;

    [Fact]
    public void Every_tile_has_one_code_and_every_code_a_tile()
    {
        // The cracks are laid over a tile; they never stand on a layer.
        var drawn = TileMaker.MakeAll().Select(tile => tile.ResourcePath).Except(["Tiles/cover_cracks"]);

        Assert.Equal(drawn.Order(), Table.PathsByCode.Values.Order());
        Assert.DoesNotContain(0, Table.PathsByCode.Keys);
        Assert.Equal("Tiles/marked_floor_tile", Table.PathsByCode[1455]);
    }

    [Fact]
    public void Every_tile_is_one_square_high_and_made_from_its_source()
    {
        foreach (var (path, bitmap, _) in TileMaker.MakeAll())
        {
            var made = Png.Load($"{Repository.Assets}/{path}.png");
            Assert.True(made.Height == 24 && made.Pixels.Any(pixel => pixel.A > 0), $"{path} is no tile.");
            Assert.True(made.Pixels.SequenceEqual(bitmap.Pixels), $"{path} is out of date.");
        }
    }

    [Theory]
    [InlineData("... .#. ...", "icarus/wall")]
    [InlineData(".#. .## ...", "icarus/wall_ne")]
    [InlineData("#_# ##c .#.", "icarus/wall_sw")]
    [InlineData("_#_ __c ___", "icarus/edge_ne")] // the deck goes on under walls and cover
    [InlineData("._. ___ ._.", null)]
    [InlineData("_#_ ._c _._", "icarus/hole_nesw")] // a hole through the deck is shaded all over
    [InlineData("..... .___. .___. .___. .....", "icarus/hole")]
    [InlineData("..... .___. .___. .___. ..._.", null)] // a pit that opens to the space round the deck
    [InlineData(".#. #c. ...", "common/shadow_nw")]
    [InlineData("... ..# .#.", null)] // the light comes from the upper left
    public void A_square_is_trimmed_to_fit_its_neighbours(string rows, string? expected)
    {
        // The square is in the middle of the rows, and round them lies the space about the deck.
        var grid = rows.Split(' ');
        var reach = grid.Length / 2;
        var code = new TileSet(Table, "icarus").TrimAt(Coords.zero, square =>
            Math.Max(Math.Abs(square.x), Math.Abs(square.y)) > reach
                ? TerrainType.Pit
                : (TerrainType)"_.#c".IndexOf(grid[reach - square.y][reach + square.x]));

        Assert.Equal(expected, Table.PathsByCode.GetValueOrDefault(code)?["Tiles/world/".Length..]);
    }
}
