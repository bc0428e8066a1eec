/*
 * Paints a sprite through its stencil and material into a bitmap, and returns that result again
 * until the sprite, material, material version or stencil differs.
 */
namespace Orvanta.Engine;

/// <summary>One renderer's own copy of its sprite with material and mask applied, repainted when they change.</summary>
internal sealed class SpriteCanvas
{
    private (Sprite, Material, int, Stencil?) _painted;
    private Sprite? _result;

    public Sprite Paint(Sprite source, Material material, Stencil? stencil)
    {
        if (_result is not null && _painted == (source, material, material.Version, stencil))
            return _result;
        _painted = (source, material, material.Version, stencil);

        // A texture of the right size is painted over in place, so a sprite returned earlier shows
        // the new pixels too; only another size allocates.
        var texture = _result?.Size == source.Size
            ? _result.Texture
            : new Texture(new Bitmap(source.Width, source.Height));
        for (var y = 0; y < source.Height; y++)
        {
            for (var x = 0; x < source.Width; x++)
                texture.Bitmap[x, y] = stencil?.Covers(source, x, y) == false ? default : material.Shade(source, x, y);
        }
        texture.MarkChanged();
        return _result = new Sprite(texture) { Pivot = source.Pivot };
    }
}
