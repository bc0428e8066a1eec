namespace Orvanta.Logic.Utilities;

/// <summary>Walks over the grid. Generated floors depend on their order.</summary>
public static class GridUtils
{
    private static readonly Coords[] squareDirections = [Coords.right, Coords.down, Coords.left, Coords.up];

    /// <summary>The ring at a distance from the centre, clockwise, ending on its upper left corner.</summary>
    public static IEnumerable<Coords> SquareAround(Coords center, int radius)
    {
        var square = center + new Coords(-radius, radius);
        foreach (var direction in squareDirections)
        {
            for (var step = 0; step < 2 * radius; step++)
                yield return square += direction;
        }
    }

    /// <summary>The centre, then each ring around it from the inside out.</summary>
    public static IEnumerable<Coords> FilledSquareAround(Coords center, int radius) =>
        Enumerable.Range(1, Math.Max(radius, 0)).SelectMany(ring => SquareAround(center, ring)).Prepend(center);
}
