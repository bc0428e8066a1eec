/*
 * Provides the functions that decide, point by point, whether a sky layer covers a place and how
 * light it is there. `Of` reads the layer's options once and returns a closure over them, which
 * the painter calls for each pixel. Sizes are half extents in pixels, so u * size.X turns a
 * coordinate back into pixels where a detail needs a fixed width.
 */
using static System.Math;
using Size = (double X, double Y);

namespace Orvanta.Tools;

/// <summary>The things that a sky is made of.</summary>
internal static class SkyShapes
{
    /// <summary>
    /// How light a shape is, from 0 to 1, or null outside it. Both u (rightwards) and v (downwards) run from -1 to 1
    /// across the shape.
    /// </summary>
    public delegate double? Shape(double u, double v);

    public static Shape Of(RecipeStep layer, Size size)
    {
        var noise = new Noise((int)layer.Number("seed", 0));
        // Only the chosen arm reads its options, so one that belongs to another shape stays unused
        // and is rejected later.
        return layer.Name switch
        {
            "cloud" => Cloud(noise, size, layer.Number("rough", 0), layer.Number("grain", 70)),
            "stars" => Stars(noise, size, layer.Number("count")),
            "flare" => Flare(size),
            "planet" => Planet(noise, layer.Number("rough", 0.3), layer.Number("bands", 1)),
            "ring" => Ring(noise, layer.Number("hole"), layer.Number("half", 0), layer.Number("grooves", 0)),
            "hull" => Hull(noise, size, layer.Pair("ends", (1, 1))),
            "truss" => Truss(size),
            "grid" => Grid(noise, size, layer.Pair("cell"), layer.Pair("gap"), layer.Number("lit", 1)),
            _ => throw layer.Error($"A sky has no \"{layer.Name}\"."),
        };
    }

    /// <summary>
    /// Depth is 1 at the centre and 0 at the rim. The noise fades out over the outer third, so the
    /// edge stays soft.
    /// </summary>
    private static Shape Cloud(Noise noise, Size size, double rough, double grain) => (u, v) =>
        1 - double.Hypot(u, v) is > 0 and var depth
            ? Pow(depth, 1.3) + rough * Min(1, depth * 3) * noise.Clouds(u * size.X / grain, v * size.Y / grain * 1.4)
            : null;

    /// <summary>
    /// The shape covers 4 * X * Y pixels, so the test passes for about `count` of them. Cubing the
    /// rank leaves most stars dim.
    /// </summary>
    private static Shape Stars(Noise noise, Size size, double count) => (u, v) =>
        noise.At((int)Round(u * size.X), (int)Round(v * size.Y)) * 4 * size.X * size.Y / count is < 1 and var rank
        && Max(Abs(u), Abs(v)) <= 1
            ? Pow(rank, 3)
            : null;

    /// <summary>
    /// The limit on the product of both distances leaves thin spikes along the axes: with a size.Y
    /// of 30, a pixel 5 to the right must lie less than 1 up or down.
    /// </summary>
    private static Shape Flare(Size size) => (u, v) =>
        Abs(u) + Abs(v) <= 1 && Abs(u * size.X * v * size.Y) < size.Y / 6
            ? 1 - Sqrt(Abs(u) + Abs(v))
            : null;

    private static Shape Planet(Noise noise, double rough, double bands) => (u, v) =>
    {
        if (u * u + v * v > 1)
            return null;
        // Height of a unit sphere's surface towards the viewer: 1 in the middle, 0 at the rim. The
        // light below comes from the upper left.
        var height = Sqrt(1 - u * u - v * v);
        var sunlight = Max(0, -0.62 * u - 0.62 * v + 0.3 * height + 0.14);
        var bulge = 5 / (1 + height);
        // The bulge grows from 2.5 to 5 towards the rim and crowds the pattern there, as on a
        // ball. Bands of 4 stretch it fourfold along u and squeeze it twofold along v.
        var ground = noise.Clouds(u * bulge / bands, (v - 0.2 * height) * bulge * Sqrt(bands));
        return sunlight * (0.72 + rough * ground + 0.35 * Pow(1 - height, 3));
    };

    /// <summary>
    /// A `half` of 1 keeps the lower half, -1 the upper and 0 both. The groove noise depends on the
    /// radius alone, so it forms circles.
    /// </summary>
    private static Shape Ring(Noise noise, double hole, double half, double grooves) => (u, v) =>
        double.Hypot(u, v) is <= 1 and var radius && radius >= hole && v * half >= 0
            ? 0.5 - 0.3 * u + (grooves > 0 ? noise.Smooth(radius * grooves, 0) - 0.6 : -0.2 * v)
            : null;

    /// <summary>A plated cylinder, lit from above, whose ends narrow to shares of its height.</summary>
    private static Shape Hull(Noise noise, Size size, Size ends) => (u, v) =>
    {
        const double PlateLength = 13, PlateHeight = 7;
        // Narrows with the square of u: an end of 0.5 gives 0.875 halfway out and 0.5 at the tip.
        var girth = double.Lerp(1, u < 0 ? ends.X : ends.Y, u * u);
        if (Abs(u) > 1 || Abs(v) > girth)
            return null;
        if ((girth + v) * size.Y < 1.2 || (1 + u) * size.X < 1)
            return 1;
        var row = v / girth * size.Y / PlateHeight;
        // Each row of plates is shifted by 0.4 of a plate, so the upright seams do not line up.
        var column = u * size.X / PlateLength + Floor(row) * 0.4;
        var seam = (column - Floor(column)) * PlateLength < 1 || (row - Floor(row)) * PlateHeight < 1;
        return 0.42 - 0.32 * v / girth + (seam ? -0.2 : 0.2 * noise.At((int)Floor(column), (int)Floor(row)) - 0.05);
    };

    private static Shape Truss(Size size) => (u, v) =>
    {
        // A wave between the rails, with distance measured in half heights from the left end: 0
        // gives 1 (bottom), 2 gives -1 (top) and 4 gives 1 again.
        var zigzag = Abs((u + 1) * size.X / size.Y % 4 - 2) - 1;
        if (Abs(u) > 1 || Abs(v) > 1)
            return null;
        return (1 - Abs(v)) * size.Y < 1.2 ? 0.5 - v / 2 : Abs(v - zigzag) * size.Y < 0.9 ? 0.4 : null;
    };

    /// <summary>Rows of windows or of solar cells, of which the share <paramref name="lit"/> is drawn.</summary>
    private static Shape Grid(Noise noise, Size size, Size cell, Size gap, double lit) => (u, v) =>
    {
        double x = (u + 1) * size.X + 0.01, y = (v + 1) * size.Y + 0.01;
        // One chance per cell, so a window is drawn or left out as a whole. The gap lies at the
        // cell's left and top: with a cell of 6 and a gap of 2, pixels 2 to 5 are drawn.
        var chance = noise.At((int)(x / cell.X), (int)(y / cell.Y));
        return Max(Abs(u), Abs(v)) <= 1 && x % cell.X >= gap.X && y % cell.Y >= gap.Y && chance < lit
            ? 0.25 - 0.25 * u + 0.5 * chance / lit
            : null;
    };
}
