namespace Orvanta.Logic.VFX;

/// <summary>A pooled burst of particles that fly the way a blow was going.</summary>
public abstract class DirectedBurst : Component
{
    private const float SecondsOutOfPool = 2;

    protected ParticleSystem Particles => Sibling<ParticleSystem>();

    public void Deactivate() => SceneObject.Active = false;

    protected void BurstAlong(Point direction)
    {
        SceneObject.Rotation = direction.ToVector3().ToAngle();
        Particles.PlayAfresh();
        CancelDelayedCalls();
        After(SecondsOutOfPool, Deactivate);
    }
}
