using System.Numerics;

namespace Orvanta.Engine;

/// <summary>A rectangle of a texture, in pixels from its top left.</summary>
public sealed record Sprite(Texture Texture, int Left, int Top, int Width, int Height)
{
    /// <summary>The pixels of a sprite to one world unit, which is one square of the board.</summary>
    public const int PixelsPerUnit = 24;

    public Sprite(Texture texture) : this(texture, 0, 0, texture.Width, texture.Height) { }

    /// <summary>One white pixel, for plain shapes.</summary>
    public static Sprite White { get; } = new(new Texture(new Bitmap(1, 1) { [0, 0] = Color.White.ToPixel() }));

    /// <summary>The point that stands on an object's position, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The pixels at each side that a nine-slice panel does not stretch.</summary>
    public (int Left, int Top, int Right, int Bottom) Border { get; init; }

    /// <summary>The size in pixels.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>The area that the sprite covers in the world, around its pivot.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>The sprite's part of its texture, from (0, 0) at the top left to (1, 1).</summary>
    public Rect TextureArea => new(
        (float)Left / Texture.Width, (float)Top / Texture.Height,
        (float)Width / Texture.Width, (float)Height / Texture.Height);

    public Pixel this[int x, int y] => Texture.Bitmap[Left + x, Top + y];

    /// <summary>A part of this sprite, in pixels from its top left.</summary>
    public Sprite Cut(int left, int top, int width, int height) => new(Texture, Left + left, Top + top, width, height);
}
