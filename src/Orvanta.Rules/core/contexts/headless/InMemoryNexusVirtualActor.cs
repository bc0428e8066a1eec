namespace Orvanta.Abstract.VirtualActors.InMemory;

/// <summary>A nexus view that keeps only its centre square.</summary>
public sealed class InMemoryNexusVirtualActor(Coords coords) : INexusVirtualActor
{
    public Coords GetCenterCoords() => coords;
    public bool IsDestroyed() => false;
    public IEnumerator PlayExplosion() => Routine.Done;
    public void Init(Nexus n) { }
    public void RefreshSprite(Team team, TeamColor teamColor) { }
    public void PlayDamagedEffect() { }
}
