/*
 * Keeps a hazard's square in the captured constructor parameter, which SetCoords overwrites.
 * Remove and Obliterate leave it in place, and IsDestroyed stays false.
 */
namespace Orvanta.Abstract.VirtualActors.InMemory;

/// <summary>A hazard view that keeps only its square.</summary>
public sealed class InMemoryHazardVirtualActor(Coords coords) : IHazardVirtualActor
{
    public Coords GetCoords() => coords;
    public void SetCoords(Coords c) => coords = c;
    public bool IsDestroyed() => false;
    public void Init(Hazard h) { }
    public void Remove() { }
    public void RefreshSprite() { }
    public void DoStartEffect() { }
    public void DoDamageEffect() { }
    public void Obliterate() { }
}
