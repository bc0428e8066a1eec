namespace Orvanta.Logic.VFX;

/// <summary>The stream of light from a nexus to a fighter that is arriving.</summary>
public sealed class SpawnEffect : Component
{
    public required ForceField fighterField { get; init; }
    public required ParticleSystem fighterParticleSystem { get; init; }
    public required ParticleSystem nexusParticleSystem { get; init; }

    public void SetEnds(Point src, Point dst)
    {
        nexusParticleSystem.Position = src.ToVector3();
        fighterParticleSystem.Position = fighterField.Position = dst.ToVector3();
    }
}
