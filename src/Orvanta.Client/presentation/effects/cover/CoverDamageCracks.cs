namespace Orvanta.Logic.VFX;

/// <summary>Fits a picture of cracks to the damaged cover under it, and hides it on any other square.</summary>
public sealed class CoverDamageCracks : CoverTileCopy
{
    protected override void RefreshSprite()
    {
        if (GameManager.map?.IsCoverDamaged(Square) != true)
        {
            SceneObject.Active = false;
            return;
        }

        var (material, cover) = (Sibling<SpriteRenderer>().Material, CoverSprite);
        material.SetTexture(Cracking.TileTexture, cover?.Texture);
        if (cover is null)
            return;
        material.SetVector(Cracking.TileMin, cover.TextureArea.Min);
        material.SetVector(Cracking.TileMax, cover.TextureArea.Max);
    }
}
