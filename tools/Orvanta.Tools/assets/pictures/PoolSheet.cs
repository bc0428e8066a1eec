using Orvanta.Engine;

namespace Orvanta.Tools;

/// <summary>
/// Cuts a liquid, drawn as a pool of two by two squares, into a square for each pattern of neighbours.
/// The sheet has a column for each pattern and a row for each frame of the drawing.
/// </summary>
public static class PoolSheet
{
    private const int Square = 24;
    private const int Half = Square / 2;
    private const int Pool = 2 * Square;

    // The sides on which the liquid goes on, in the order of a hazard's sprites. Places 2, 5 and 12 are never shown.
    private static readonly string[] Patterns =
        ["", "R", "", "L", "D", "", "U", "RD", "DL", "UR", "UL", "URDL", "", "UDL", "URD", "URL", "RL", "UD", "RDL"];

    public static Picture Cut(Picture pools)
    {
        if (pools.Bitmap.Height != Pool || pools.Bitmap.Width % Pool != 0)
            throw new InvalidDataException($"Each frame of a pool is {Pool} pixels square.");

        var sheet = new Bitmap(Patterns.Length * Square, pools.Bitmap.Width / Pool * Square);
        for (var y = 0; y < sheet.Height; y++)
        {
            for (var x = 0; x < sheet.Width; x++)
            {
                var joins = Patterns[x / Square];
                sheet[x, y] = pools.Bitmap[
                    y / Square * Pool + InPool(x % Square, joins.Contains('L'), joins.Contains('R')),
                    InPool(y % Square, joins.Contains('U'), joins.Contains('D'))];
            }
        }
        return pools with { Bitmap = sheet, Info = pools.Info with { Frame = [Square, Square] } };
    }

    /// <summary>Each half of a square comes from the pool's middle if it has a neighbour, else from the rim.</summary>
    private static int InPool(int offset, bool joinsBefore, bool joinsAfter) =>
        (offset < Half ? joinsBefore : !joinsAfter) ? Square + offset : offset;
}
