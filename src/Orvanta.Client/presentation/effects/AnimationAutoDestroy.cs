namespace Orvanta.Logic.VFX;

/// <summary>Removes an effect when its time is up.</summary>
public sealed class AnimationAutoDestroy : Component
{
    public required float Delay { get; init; }

    /// <summary>What lingers when the effect's own animation is over.</summary>
    public ParticleSystem? endParticleSystem { get; init; }

    /// <summary>Where the effect stands, from the point at which it is asked for.</summary>
    public Vector3 Offset { get; init; }

    public void EnableParticleSystem() => endParticleSystem?.SceneObject.Active = true;

    public void Destroy() => SceneObject.Destroy();

    protected override void OnStart() => After(Delay, Destroy);
}
