using Orvanta.Logic.VFX;

namespace Orvanta;

// Spawns and teleports, in the colour of the side.
public static partial class EffectTemplates
{
    private static void RegisterArrivals(TeamColor side)
    {
        Register($"SpawnEffect_{side}", () => new()
        {
            new SceneObject("Field") { new ForceField(strength: 30).As(out var field) },
            new SceneObject("Stream")
            {
                new ParticleSystem($"VFX/Spark{side}")
                {
                    Rate = 45, Radius = (0, 0.15f), Speed = (1, 3), Lifetime = 2, Field = field, AlphaOverLife = [1],
                }.As(out var stream),
            },
            Beam(side, out var column).Hidden(),
            new SpawnEffect { fighterField = field, nexusParticleSystem = stream, fighterParticleSystem = column },
        });
        Register($"TeleportEffect_{side}", () => new() { Beam(side, out _), Lasting(2.5f) });
    }

    /// <summary>A column of light behind the fighter, who takes shape or comes apart in front of it.</summary>
    private static SceneObject Beam(TeamColor side, out ParticleSystem sparks) => new("Beam")
    {
        Rising($"Spark{side}", 30, new Vector2(0.8f, 0.3f), speed: 2.2f, y: Feet).As(out sparks),
        Once($"Beam{side}", Feet).With(beam => (beam.Lifetime, beam.Layer) = (0.9f, Layers.Highlights)),
        Flash(ColorOf(side), radius: 2, seconds: 1.2f),
    };
}
