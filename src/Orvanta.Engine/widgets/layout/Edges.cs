using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A distance at each side of a rectangle. One number stands for all four.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float x, float y) : this(x, y, x, y) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inside(Rect area) => new(area.Min + new Vector2(Left, Top), Vector2.Max(area.Size - Size, default));
}
