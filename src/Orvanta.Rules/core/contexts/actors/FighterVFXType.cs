namespace Orvanta.Abstract.VirtualActors.Interfaces;

/// <summary>The effects that are attached to a fighter.</summary>
public enum FighterVFXType
{
    MuzzleFire = 0,
    SmashImpactParticleSystem = 1,
}
