namespace Orvanta.Logic.ProcGen;

/// <summary>One rectangle of a partition: a room, or two smaller ones with a line of squares between them.</summary>
public sealed class BSPRect(Random random, Coords lowerLeft, int width, int height)
{
    /// <summary>Two rooms and the line between them.</summary>
    private const int ShortestDivisible = 3;

    private const int CorridorLength = 5;

    /// <summary>A rectangle of this area stays whole half of the time, and a somewhat larger one less often.</summary>
    private const double SmallRoomArea = 9;

    private const double LeastSmallness = 0.7;

    public List<BSPRect> children { get; private set; } = [];

    public void Divide()
    {
        if (width >= CorridorLength && height < ShortestDivisible)
            SplitWidth();
        else if (height >= CorridorLength && width < ShortestDivisible)
            SplitHeight();
        else if (width < ShortestDivisible || height < ShortestDivisible || StaysWhole())
            return;
        else if (random.NextDouble() < (width - 2.0) / (width + height - 4))
            SplitWidth();
        else
            SplitHeight();
    }

    /// <summary>The ring of squares just outside, column by column from the left.</summary>
    public IEnumerable<Coords> GetWalls() =>
        from x in Enumerable.Range(-1, width + 2)
        from y in Enumerable.Range(-1, height + 2)
        where x == -1 || x == width || y == -1 || y == height
        select lowerLeft + new Coords(x, y);

    public override string ToString() => $"BSPRoom({lowerLeft}, w:{width}, h:{height}, children:{children.Count})";

    private bool StaysWhole()
    {
        var smallness = SmallRoomArea / (width * height);
        return smallness > LeastSmallness && 2 * random.NextDouble() <= smallness;
    }

    private void SplitWidth()
    {
        var first = random.Next(1, width - 1);
        children =
        [
            new(random, lowerLeft, first, height),
            new(random, lowerLeft + (first + 1) * Coords.right, width - first - 1, height),
        ];
    }

    private void SplitHeight()
    {
        var first = random.Next(1, height - 1);
        children =
        [
            new(random, lowerLeft, width, first),
            new(random, lowerLeft + (first + 1) * Coords.up, width, height - first - 1),
        ];
    }
}
