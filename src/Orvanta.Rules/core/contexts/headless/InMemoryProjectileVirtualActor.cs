namespace Orvanta.Abstract.VirtualActors.InMemory;

/// <summary>A projectile view that keeps only its position.</summary>
public sealed class InMemoryProjectileVirtualActor(Point loc) : InMemoryMovable(loc), IProjectileVirtualActor
{
    public IEnumerator PlayExplosion() => Routine.Done;
    public void ResetExplosion() { }
}
