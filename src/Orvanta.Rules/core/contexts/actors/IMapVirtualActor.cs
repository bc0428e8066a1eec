namespace Orvanta.Abstract.VirtualActors.Interfaces;

/// <summary>The view of the board.</summary>
public interface IMapVirtualActor : IVirtualActor
{
    /// <summary>Binds the view, and tells the map which tile code deployed cover gets.</summary>
    void Init(GameMap map);

    void DeployCover(Coords location);
    void DamageCover(Coords location, Point origin);
    void DestroyCover(Coords location, Point origin);
    void ClearCoverDamageAt(Coords location);
    void SetCoverDamageAt(Coords location);

    /// <summary>Redraws a square. The stored terrain is the map's own affair.</summary>
    void SetTerrain(Coords location, Terrain terrain);
}
