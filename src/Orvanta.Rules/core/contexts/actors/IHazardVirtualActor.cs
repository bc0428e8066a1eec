namespace Orvanta.Abstract.VirtualActors.Interfaces;

/// <summary>The view of a hazard. It holds the hazard's square, which the rules read back.</summary>
public interface IHazardVirtualActor : IVirtualActor
{
    Coords GetCoords();
    void SetCoords(Coords c);
    void Init(Hazard h);
    void Remove();

    /// <summary>Redraws the hazard to fit its neighbours.</summary>
    void RefreshSprite();

    void DoStartEffect();
    void DoDamageEffect();
}
