using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A mask's sprite, and the way to it from the coordinates of the sprite that it cuts.</summary>
internal readonly record struct Stencil(Sprite? Shape, Matrix3x2 ToShape)
{
    public bool Covers(Sprite sprite, int x, int y)
    {
        if (Shape is null)
            return false;
        var point = sprite.Bounds.Min + new Vector2(x + 0.5f, sprite.Height - y - 0.5f) / Sprite.PixelsPerUnit;
        var pixel = (Vector2.Transform(point, ToShape) - Shape.Bounds.Min) * Sprite.PixelsPerUnit;
        return new Rect(default, Shape.Size).Contains(pixel)
            && Shape[(int)pixel.X, Shape.Height - 1 - (int)pixel.Y].A > 0;
    }
}
