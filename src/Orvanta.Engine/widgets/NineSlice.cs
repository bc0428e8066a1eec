/*
 * Draws a bordered sprite as three rows of three pieces: corners keep their size, edges stretch
 * along one axis and the middle along both. Cut makes the pieces at a sprite's first draw, and
 * Draw reuses them after that. Both number the pieces row by row and must agree on it.
 */
using System.Runtime.CompilerServices;

namespace Orvanta.Engine;

/// <summary>Stretches a sprite while its border keeps its thickness.</summary>
internal static class NineSlice
{
    /// <summary>
    /// Keyed by the sprite object itself and held weakly, so the table does not keep a sprite
    /// alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, Sprite[]> Slices = [];

    public static void Draw(Painter painter, Sprite sprite, Rect area, Color tint)
    {
        var (left, top, right, bottom) = sprite.Border;
        if (sprite.Border == default)
        {
            painter.Draw(sprite, area, tint);
            return;
        }

        var (inner, outer) = (new Edges(left, top, right, bottom).Inside(area), area.Max);
        // In an area smaller than the border, the inner edges stop at the far side: one at 4 in an
        // area ending at 3 becomes 3.
        ReadOnlySpan<float> xs = [area.X, Math.Min(inner.X, outer.X), Math.Min(inner.Max.X, outer.X), outer.X];
        ReadOnlySpan<float> ys = [area.Y, Math.Min(inner.Y, outer.Y), Math.Min(inner.Max.Y, outer.Y), outer.Y];
        var slices = Slices.GetValue(sprite, Cut);
        for (var i = 0; i < slices.Length; i++)
        {
            // Piece 5 gives row 1, column 2: the right edge.
            var (y, x) = Math.DivRem(i, 3);
            painter.Draw(slices[i], new Rect(xs[x], ys[y], xs[x + 1] - xs[x], ys[y + 1] - ys[y]), tint);
        }
    }

    private static Sprite[] Cut(Sprite sprite)
    {
        // A width of 16 with borders of 4 gives 0, 4, 12, 16, so columns of 4, 8 and 4.
        int[] xs = [0, sprite.Border.Left, sprite.Width - sprite.Border.Right, sprite.Width];
        int[] ys = [0, sprite.Border.Top, sprite.Height - sprite.Border.Bottom, sprite.Height];

        // A loop, where a query's code would be compiled as the first frame waits.
        var slices = new Sprite[9];
        for (var i = 0; i < slices.Length; i++)
        {
            var (y, x) = Math.DivRem(i, 3);
            slices[i] = sprite.Cut(xs[x], ys[y], xs[x + 1] - xs[x], ys[y + 1] - ys[y]);
        }
        return slices;
    }
}
