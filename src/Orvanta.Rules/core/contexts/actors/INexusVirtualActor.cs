/*
 * Separates what the rules ask of a nexus from how it is drawn; only the explosion is a routine to
 * wait on.
 */
namespace Orvanta.Abstract.VirtualActors.Interfaces;

/// <summary>The view of a nexus.</summary>
public interface INexusVirtualActor
{
    bool IsDestroyed();
    void Init(Nexus n);
    Coords GetCenterCoords();
    void RefreshSprite(Team team, TeamColor teamColor);
    void PlayDamagedEffect();
    IEnumerator PlayExplosion();
}
