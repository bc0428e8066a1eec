/*
 * Registers the effects of a nexus under attack: three stages of lasting damage, the blast mark,
 * and the blasts in the colour of a side. The damage stages are built from Plume, Flames and
 * Sputter, and the explosions from Blasts and the shared helpers. RegisterNexusDamage needs no
 * side, while RegisterNexusBlasts takes one and puts it in both the keys and the picture names, so
 * it has to be called for each side.
 */
using Orvanta.Logic.VFX;

namespace Orvanta;

// A nexus that is hit, smoulders and blows up.
public static partial class EffectTemplates
{
    /// <summary>
    /// The box over which sparks, embers, smoke and blasts are scattered, so that damage shows all
    /// over the nexus and not at one point.
    /// </summary>
    private static readonly Vector2 Hull = new(2, 1.5f);

    private static void RegisterNexusDamage()
    {
        // The stages grow by rate: smoke goes from 5 a second to 15 in the second stage and 28 in
        // the third, where embers replace the sputtering sparks.
        Register("NexusDamagedParticleSystem1", () => new() { Plume("Smoke", 5, x: 0.5f), Sputter(1.5f) });
        Register("NexusDamagedParticleSystem2", () => new()
        {
            Plume("SmokeDark", 9, x: 0.5f),
            Plume("Smoke", 6, x: -0.6f),
            Flames(22, x: 0.5f),
            Sputter(5),
        });
        // Both vents, at 0.5 and -0.6, now burn; in the second stage only the right one has
        // flames.
        Register("NexusDamagedParticleSystem3", () => new()
        {
            Plume("SmokeDark", 14, x: 0.5f),
            Plume("SmokeDark", 14, x: -0.6f),
            Flames(36, x: 0.5f),
            Flames(36, x: -0.6f),
            Rising("Ember", 20, Hull, speed: 2.5f),
        });
        Register("NexusExplosionBlastmark", () => new()
        {
            new SpriteRenderer("Bases/Blastmark") { Layer = Layers.FloorDecor, Order = DrawOrder.BlastMark },
        });
    }

    private static void RegisterNexusBlasts(TeamColor side)
    {
        // Blasts makes no burst by default, so one is set here to answer the hit at once; 9 a
        // second for 0.25 seconds then adds about two more.
        Register($"NexusTookDamage-{side}", () => new()
        {
            Blasts($"Blast{side}", rate: 9).With(blasts => (blasts.Burst, blasts.Duration) = (1, 0.25f)),
            Sparks($"Spark{side}", 16, speed: 8),
            Rubble("Debris", 10, speed: 6),
            Flash(ColorOf(side), radius: 3.5f, seconds: 0.6f),
        });
        // A count of 0 turns off the burst of rubble, and the rate of 20 makes it a steady shower
        // instead.
        Register($"NexusExplosionParticleSystem-{side}", () => new()
        {
            Blasts("Blast", rate: 6),
            Blasts($"Blast{side}", rate: 4),
            Rubble("Debris", 0, speed: 7).With(bits => bits.Rate = 20),
        });
        // Here Blasts is used the other way round: no rate but a burst of 10, flung out at speed 5
        // to 8 and slowed by drag. Smoke waits half a second so that the fireball is seen first,
        // then rises at 20 a second for 2 seconds, about 40 puffs.
        Register($"NexusFinalExplosionParticleSystem-{side}", () => new()
        {
            Once("Explosion").With(ball => (ball.Size, ball.Lifetime, ball.Order) = (2, 0.75f, 1)),
            Blasts($"Blast{side}", rate: 0).With(ring => (ring.Burst, ring.Speed, ring.Drag) = (10, (5, 8), 3)),
            Sparks($"Spark{side}", 40, speed: 16),
            Rubble("Debris", 40, speed: 12),
            Rising("SmokeDark", 20, Hull, speed: 1).With(smoke => (smoke.Delay, smoke.Duration) = (0.5f, 2)),
            Flash(Color.White, radius: 8, seconds: 0.6f, intensity: 2.5f),
            new SceneObject("Afterglow") { new Light(ColorOf(side), radius: 4, intensity: 1.3f), new DecayingLight() },
            new SceneObject("Shock wave")
            {
                new SpriteRenderer(Shapes.Disc(144))
                {
                    // The disc takes the side's colour and its own new Shockwave material, so two
                    // explosions don't share one material's state.
                    Layer = Layers.Effects, Color = ColorOf(side), Material = new Shockwave(),
                },
                new ExplosionShockwave(),
            }.Scaled(2),
            Lasting(4),
        });
    }

    /// <summary>
    /// Turns the single picture of Once into a stream: the burst becomes 0, and the rate and the
    /// hull's box take over. Callers may set the burst again afterwards.
    /// </summary>
    private static ParticleSystem Blasts(string picture, float rate) =>
        Once(picture).With(blasts => (blasts.Burst, blasts.Rate, blasts.Box) = (0, rate, Hull));

    private static ParticleSystem Plume(string picture, float rate, float x) => new($"VFX/{picture}")
    {
        Rate = rate,
        Offset = new Vector2(x, 0.5f),
        Radius = (0, 0.15f),
        Direction = (70, 95),
        Speed = (0.6f, 1),
        Lifetime = (1.1f, 1.7f),
        AlphaOverLife = [0.9f, 0.8f, 0],
    };

    /// <summary>
    /// The flames start at 0.3, lower than the plume's 0.5 at the same x, so the smoke seems to
    /// come off the fire.
    /// </summary>
    private static ParticleSystem Flames(float rate, float x) => new("VFX/Flame")
    {
        Rate = rate,
        Offset = new Vector2(x, 0.3f),
        Box = new Vector2(0.4f, 0.15f),
        Direction = 90,
        Speed = (0.5f, 1.2f),
        Lifetime = (0.3f, 0.5f),
        Size = (1, 1.5f),
        Order = 1,
        AlphaOverLife = [1],
    };

    /// <summary>
    /// Sparks is asked for none at once, and the rate then lets them out one by one across the
    /// hull: 1.5 a second is one about every 0.67 seconds.
    /// </summary>
    private static ParticleSystem Sputter(float rate) =>
        Sparks("Spark", 0, speed: 3).With(sparks => (sparks.Rate, sparks.Box, sparks.Gravity) = (rate, Hull, 6));
}
