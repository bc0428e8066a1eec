namespace Orvanta.Logic.VFX;

/// <summary>Shows the picture of the cover under it.</summary>
public sealed class CoverTileSprite : CoverTileCopy
{
    protected override void RefreshSprite() => Sibling<SpriteRenderer>().Sprite = CoverSprite;
}
