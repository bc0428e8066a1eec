namespace Orvanta.Engine;

/// <summary>A box of cells. The maximum corner lies just outside it.</summary>
public readonly record struct CellBounds(int MinX, int MinY, int MaxX, int MaxY)
{
    public int Width => MaxX - MinX;
    public int Height => MaxY - MinY;

    public CellBounds Including(int x, int y) => Width == 0
        ? new CellBounds(x, y, x + 1, y + 1)
        : new CellBounds(Math.Min(MinX, x), Math.Min(MinY, y), Math.Max(MaxX, x + 1), Math.Max(MaxY, y + 1));
}
