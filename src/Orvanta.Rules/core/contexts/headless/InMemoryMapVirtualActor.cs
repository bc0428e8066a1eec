namespace Orvanta.Abstract.VirtualActors.InMemory;

/// <summary>A map view that keeps nothing, and so serves every map.</summary>
public sealed class InMemoryMapVirtualActor : IMapVirtualActor
{
    public static readonly InMemoryMapVirtualActor Instance = new();

    // Any code but 0, which means no cover.
    private const int CoverTileCode = 1;

    public void Init(GameMap map) => map.deployableCoverTileCode = CoverTileCode;
    public bool IsDestroyed() => false;
    public void DeployCover(Coords location) { }
    public void DamageCover(Coords location, Point origin) { }
    public void DestroyCover(Coords location, Point origin) { }
    public void ClearCoverDamageAt(Coords location) { }
    public void SetCoverDamageAt(Coords location) { }
    public void SetTerrain(Coords location, Terrain terrain) { }
    public void Obliterate() { }
}
