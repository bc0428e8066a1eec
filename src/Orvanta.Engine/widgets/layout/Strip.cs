using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Widgets one after another. Spare room goes to those that grow; missing room is taken from those that can wrap or
/// scroll. Hidden widgets leave no hole.
/// </summary>
public abstract class Strip(int axis, float gap, Align align, Align pack) : Widget
{
    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        size[axis] = Allot(room, grow: false);
        foreach (var part in Parts)
        {
            if (!part.TakesRoom)
                continue;
            // Only a squeezed part is measured anew, or the work would double with every level of nesting.
            var allotted = room;
            if (part.Measure(room)[axis] > part.Share.Length)
                allotted[axis] = part.Share.Length;
            size[1 - axis] = Math.Max(size[1 - axis], part.Measure(allotted)[1 - axis]);
        }
        return size;
    }

    protected override void PlaceContent(Rect inside)
    {
        var (corner, size) = (inside.Min, inside.Size);
        corner[axis] += Engine.Anchor.Indent(pack, Math.Max(size[axis] - Allot(size, grow: true), 0));
        var usual = axis == 0 ? new Anchor(Align.Stretch, align) : new Anchor(align, Align.Stretch);
        foreach (var part in Parts)
        {
            if (!part.TakesRoom)
                continue;
            size[axis] = part.Share.Length;
            part.Place(new Rect(corner, size), usual);
            corner[axis] += size[axis] + gap;
        }
    }

    /// <summary>Gives each part its length, and returns the length of them all.</summary>
    private float Allot(Vector2 room, bool grow)
    {
        foreach (var part in Parts)
            part.Share = (part.TakesRoom ? part.Measure(room)[axis] : 0, true);

        var spare = room[axis] - TotalLength();
        if (spare < 0 || (spare > 0 && grow))
            Divide(spare);
        return TotalLength();
    }

    private float TotalLength()
    {
        var total = 0f;
        foreach (var part in Parts)
            total += part.TakesRoom ? part.Share.Length + gap : 0;
        return Math.Max(total - gap, 0);
    }

    // The flexible parts pool their lengths and the spare room. One that is better off as it is leaves the pool.
    private void Divide(float spare)
    {
        var (pool, weights, growing) = (spare, 0f, spare > 0);
        foreach (var part in Parts)
        {
            if (!part.TakesRoom || !(growing ? part.Growth > 0 : part.Yields(axis)))
                continue;
            part.Share = part.Share with { IsSettled = false };
            (pool, weights) = (pool + part.Share.Length, weights + Weight(part));
        }

        for (var i = 0; i < Parts.Length; i++)
        {
            var (part, (length, isSettled)) = (Parts[i], Parts[i].Share);
            var offer = pool * Weight(part) / weights;
            if (isSettled || (growing ? length <= offer : length >= offer))
                continue;
            part.Share = (length, true);
            (pool, weights, i) = (pool - length, weights - Weight(part), -1);
        }

        foreach (var part in Parts)
        {
            if (part.Share.IsSettled)
                continue;
            part.Share = (Math.Max(MathF.Floor(pool * Weight(part) / weights), 0), true);
            (pool, weights) = (pool - part.Share.Length, weights - Weight(part));
        }

        float Weight(Widget part) => growing ? part.Growth : 1;
    }
}
