using System.Numerics;

namespace Orvanta.Engine;

/// <summary>Keeps a sprite of cracks within the outline of the tile that they lie on.</summary>
public sealed class Cracking : Material
{
    public const string TileTexture = "_TileCoveringTex";

    /// <summary>The corners of the tile's <see cref="Sprite.TextureArea"/>.</summary>
    public const string TileMin = "_TileMinCoords", TileMax = "_TileMaxCoords";

    protected internal override Pixel Shade(Sprite sprite, int x, int y)
    {
        if (Get<Texture>(TileTexture) is not { } tile)
            return default;
        var along = new Vector2(x + 0.5f, y + 0.5f) / sprite.Size;
        var point = Vector2.Lerp(Get<Vector2>(TileMin), Get<Vector2>(TileMax), along);
        return tile.Bitmap[(int)(point.X * tile.Width), (int)(point.Y * tile.Height)].A == byte.MaxValue
            ? sprite[x, y]
            : default;
    }
}
