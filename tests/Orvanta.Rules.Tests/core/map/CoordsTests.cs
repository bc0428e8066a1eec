/*
 * Checks grid squares (Coords) and world positions (Point): the order of a ring, rounding to a
 * square, tolerant equality and normalising.
 */
namespace Orvanta.Rules.Tests;

public class CoordsTests
{
    /// <summary>
    /// The ring begins just right of its top left corner, leaves out the centre and is empty for
    /// radius 0. Searches that take the first match depend on this order.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "0,1 1,1 1,0 1,-1 0,-1 -1,-1 -1,0 -1,1")]
    [InlineData(2, "-1,2 0,2 1,2 2,2 2,1 2,0 2,-1 2,-2 1,-2 0,-2 -1,-2 -2,-2 -2,-1 -2,0 -2,1 -2,2")]
    public void A_ring_runs_clockwise_and_ends_on_its_top_left_corner(int radius, string expected)
    {
        var center = new Coords(5, -7);
        var offsets = Coords.SquareAround(center, radius).Select(square => square - center);

        Assert.Equal(expected, string.Join(' ', offsets.Select(c => FormattableString.Invariant($"{c.x},{c.y}"))));
    }

    /// <summary>
    /// Rounding goes down, not towards zero: -0.5 gives -1, where a plain cast would give 0.
    /// </summary>
    [Fact]
    public void A_point_left_of_the_origin_is_on_a_negative_square() =>
        Assert.Equal(new Coords(-1, 2), new Point(-0.5f, 2.99f, 0).ToCoords());

    [Theory]
    [InlineData(1.005f, 0.995f, true)]
    [InlineData(1.02f, 1, false)]
    [InlineData(1, 0.98f, false)]
    public void Points_are_equal_within_a_hundredth(float x, float y, bool expected) =>
        Assert.Equal(expected, new Point(1, 1, 0).Equals(new Point(x, y, 0)));

    [Fact]
    public void Normalising_gives_a_step_on_the_grid_and_a_unit_vector_in_the_world()
    {
        // Each axis shrinks to its sign on the grid, while a Point is divided by its length, here
        // 5.
        Assert.Equal(Coords.downRight, new Coords(3, -2).normalized);
        Assert.Equal(new Point(0.6f, -0.8f, 0), new Point(3, -4, 0).normalized);
        Assert.Equal(Point.zero, new Point(0.000001f, 0, 0).normalized);
    }
}
