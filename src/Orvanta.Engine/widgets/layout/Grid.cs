/*
 * Lays out its parts in equal cells, in two passes that share their helpers. Measuring and placing
 * both ask Columns how many cells fit, then let Walk go through the rows, which places the parts
 * only in the second pass. Parts that take no room are passed over and use up no cell.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Widgets in rows of equally wide cells: so many to a row, or fewer where they would not fit.</summary>
public class Grid(int columns = int.MaxValue, float gap = 0) : Widget
{
    protected override Vector2 MeasureContent(Vector2 room)
    {
        var (count, cellWidth) = Columns(room.X);
        return new Vector2(count * (cellWidth + gap) - gap, Walk(default, count, cellWidth, place: false));
    }

    protected override void PlaceContent(Rect inside)
    {
        var (count, _) = Columns(inside.Width);
        // Shares the whole width among the cells, rounded down: 100 wide with 3 columns and a gap
        // of 4 gives cells of 30.
        Walk(inside.Min, count, MathF.Floor((inside.Width + gap) / count - gap), place: true);
    }

    private protected override bool ContentYields(int axis) => axis == 0;

    private (int Count, float CellWidth) Columns(float width)
    {
        var (cells, widest) = (0, 0f);
        foreach (var part in Parts)
        {
            if (part.TakesRoom)
                (cells, widest) = (cells + 1, Math.Max(widest, part.Measure(new Vector2(width, Unlimited)).X));
        }
        // The last cell needs no gap, so one is added to the width: 100 wide, gap 4 and widest
        // part 30 give 104 / 34, so 3 columns.
        var fitting = (width + gap) / Math.Max(widest + gap, 1);
        // At least 1 even when nothing fits, since Walk would never advance with 0 columns.
        return ((int)Math.Max(Math.Min(fitting, Math.Min(columns, cells)), 1), widest);
    }

    /// <summary>Goes through the rows, and returns their height.</summary>
    private float Walk(Vector2 corner, int count, float cellWidth, bool place)
    {
        var top = 0f;
        for (var next = 0; next < Parts.Length;)
        {
            var (first, cells, height) = (next, 0, 0f);
            for (; next < Parts.Length && cells < count; next++)
            {
                if (!Parts[next].TakesRoom)
                    continue;
                height = Math.Max(height, Parts[next].Measure(new Vector2(cellWidth, Unlimited)).Y);
                cells++;
            }

            var left = corner.X;
            foreach (var part in Parts[first..next])
            {
                if (!place || !part.TakesRoom)
                    continue;
                part.Place(new Rect(left, corner.Y + top, cellWidth, height), Engine.Anchor.Fill);
                left += cellWidth + gap;
            }
            // A row of only hidden parts adds neither height nor gap.
            top += cells > 0 ? height + gap : 0;
        }
        return Math.Max(top - gap, 0);
    }
}
