/*
 * Pins down the order, and not just the set, of the squares that the two grid walks return, for a
 * ring and for a filled square.
 */
namespace Orvanta.Client.Tests;

/// <summary>Generated floors follow these walks, so their order is part of every seed's floor.</summary>
public sealed class GridWalkTests
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "(0,1) (1,1) (1,0) (1,-1) (0,-1) (-1,-1) (-1,0) (-1,1)")]
    public void A_ring_runs_clockwise_along_its_top_row_first_and_ends_on_its_upper_left_corner(int radius, string ring)
    {
        // The centre is (0,0), so the text lists plain offsets; a ring of radius 0 is empty and
        // leaves even its centre out.
        Assert.Equal(ring, Walk(GridUtils.SquareAround(default, radius)));
    }

    [Fact]
    public void A_filled_square_starts_at_its_centre_and_grows_ring_by_ring()
    {
        var centre = new Coords(3, -2);
        var filled = GridUtils.FilledSquareAround(centre, 2).ToList();

        // 1 + 8 + 16 squares, with none visited twice.
        Assert.Equal(25, filled.Distinct().Count());
        Assert.Equal(
            [centre, .. GridUtils.SquareAround(centre, 1), .. GridUtils.SquareAround(centre, 2)], filled);
        Assert.Equal([centre], GridUtils.FilledSquareAround(centre, 0));
    }

    private static string Walk(IEnumerable<Coords> squares) =>
        string.Join(' ', squares.Select(square => $"({square.x},{square.y})"));
}
