namespace Orvanta.Logic.Implementations;

/// <summary>Picks a liquid's picture from the neighbours of its own kind, so that squares join into pools.</summary>
public static class HazardRuleTiles
{
    private const bool T = true;
    private const bool F = false;

    public static readonly Coords[] directions = [Coords.up, Coords.right, Coords.down, Coords.left];
    public static readonly bool[] NoNeighbors = [F, F, F, F];

    // A pattern's position is its picture's; the empty ones hold unused places.
    private static readonly bool[][] indices =
    [
        [F, F, F, F], [F, T, F, F], [], [F, F, F, T], [F, F, T, F], [], [T, F, F, F],
        [F, T, T, F], [F, F, T, T], [T, T, F, F], [T, F, F, T], [T, T, T, T], [],
        [T, F, T, T], [T, T, T, F], [T, T, F, T], [F, T, F, T], [T, F, T, F], [F, T, T, T],
    ];

    /// <param name="neighbors">One flag for each of the <see cref="directions"/>.</param>
    public static int GetSpriteIdxByNeighbors(bool[] neighbors)
    {
        var index = Array.FindIndex(indices, pattern => pattern.Length > 0 && pattern.SequenceEqual(neighbors));
        if (index < 0)
            ULogger.Error($"Can't find rule tile match for: {{{string.Join(',', neighbors)}}}");
        return Math.Max(index, 0);
    }
}
