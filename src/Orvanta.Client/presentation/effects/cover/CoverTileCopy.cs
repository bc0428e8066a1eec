namespace Orvanta.Logic.VFX;

/// <summary>Takes on the shape of the cover under it, anew each time that its pooled object is shown.</summary>
public abstract class CoverTileCopy : Component
{
    protected Coords Square => Position.ToCoords();

    protected Sprite? CoverSprite => UMap.Instance.coverTilemap.SpriteAt(Square.x, Square.y);

    protected abstract void RefreshSprite();

    protected override void OnEnable() => RefreshSprite();

    protected override void OnStart() => RefreshSprite();
}
