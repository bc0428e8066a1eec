namespace Orvanta.Logic.VFX;

/// <summary>Gives its sprite mask the outline of the cover under it.</summary>
public sealed class CoverDamagePreviewMask : CoverTileCopy
{
    protected override void RefreshSprite() =>
        Sibling<SpriteMask>().Sprite = CoverSprite ?? UMap.Instance.overDecorTilemap.SpriteAt(Square.x, Square.y);
}
