namespace Orvanta.Logic.ProcGen;

/// <summary>Cuts a box of squares into rooms, along whose unseen walls a floor's obstacles line up.</summary>
public sealed class BSPGenerator(Random random, Coords lowerLeft, int Width, int Height)
{
    private const int MaxPasses = 100;

    /// <summary>The ring round each room. A square between two rooms is listed once for each.</summary>
    public List<Coords> GenerateWalls()
    {
        var root = new BSPRect(random, lowerLeft, Width, Height);
        List<BSPRect> undivided = [root];
        for (var pass = 0; pass < MaxPasses && undivided.Count > 0; pass++)
        {
            undivided.ForEach(rect => rect.Divide());
            undivided = [.. undivided.SelectMany(rect => rect.children)];
        }

        return [.. Leaves(root).SelectMany(room => room.GetWalls())];
    }

    private static IEnumerable<BSPRect> Leaves(BSPRect rect) =>
        rect.children is [] ? [rect] : rect.children.SelectMany(Leaves);
}
