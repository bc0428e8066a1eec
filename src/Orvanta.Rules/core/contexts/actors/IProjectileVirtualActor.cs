namespace Orvanta.Abstract.VirtualActors.Interfaces;

/// <summary>The view of a projectile in flight.</summary>
public interface IProjectileVirtualActor : IMovable
{
    IEnumerator PlayExplosion();

    /// <summary>Readies the impact effect to play again, for a projectile that flies on.</summary>
    void ResetExplosion();
}
