/*
 * Registers the effects of hits, deaths, landings and single weapons, each under the name by which
 * it is asked for. An effect is a list of parts from shared helpers such as Once, Sparks, Rubble
 * and Flash, adjusted through With where the helper's defaults don't suit. Some effects add a
 * component of their own, and some add Lasting with a number of seconds. Where one part must act
 * when another finishes, the first is captured and its method is passed on as a callback, so the
 * order of the parts matters there.
 */
using Orvanta.Logic.VFX;

namespace Orvanta;

// Hits, deaths, landings, and the effects of single weapons and abilities.
public static partial class EffectTemplates
{
    /// <summary>
    /// The names are keys, and their uneven spelling and case must match what callers ask for.
    /// </summary>
    private static void RegisterBlows()
    {
        // The streaks fan out 35 degrees to either side of the effect's own right, so the object
        // has to be turned to give the blow a direction. The variant below keeps the full spread
        // of Streaks and needs no turning.
        Register("FighterHitParticleSystem", () => new()
        {
            Once("Hit"),
            Streaks(9).With(streaks => streaks.Direction = (-35, 35)),
            new FighterHitEffect(),
        });
        Register("FighterHitParticleSystem_NonDirectional", () => new() { Once("Hit"), Streaks(10), Lasting(2) });
        // Splinters fly forward within 50 degrees of the right, while sparks fly back, within 60
        // degrees of the left (120 to 240). Order -1 keeps the puff behind the rest.
        Register("BusterShotParticleSystem", () => new()
        {
            Rubble("Splinter", 7, speed: 4).With(bits => bits.Direction = (-50, 50)),
            Rubble("Debris", 5, speed: 3),
            Sparks("Spark", 5, speed: 5).With(sparks => sparks.Direction = (120, 240)),
            Once("DustPuff", y: 0.2f).With(puff => (puff.Order, puff.AlphaOverLife) = (-1, [0.8f, 0.4f])),
            new BusterHitEffect(),
        });
        // ReflectHit comes first because the turning picture takes its DestroyIt as the callback
        // for when it has finished.
        Register("ReflectHitEffect", () => new()
        {
            new ReflectHit().As(out var hit),
            Turning("ReflectHit", finished: hit.DestroyIt),
            Flash(Violet, radius: 1.5f, seconds: 0.25f),
        });
        Register("SmashAttackParticleSystem", () => new()
        {
            Once("Smash", Feet).With(ring => (ring.Layer, ring.Size) = (Layers.Highlights, 1.5f)),
            Flash(Fire, radius: 2.5f, seconds: 0.3f),
            Dust(14, speed: 7, Feet).With(dust => dust.Layer = Layers.Highlights),
            Rubble("Debris", 12, speed: 5),
        });
        Register("BazookaExplosion", BazookaExplosion);

        Register("DeathSplosionFX", () => new()
        {
            new SpriteRenderer("VFX/Shockwave") { Layer = Layers.Effects, Color = Color.White.WithAlpha(0.7f) },
            new DeathSplosionFX { Lifetime = 0.35f },
        });

        // This one is placed at the fighter's feet.
        Register("MonsterDeathParticleSystem", () => new()
        {
            Once("Death", y: 0.6f).With(skull => (skull.Lifetime, skull.Drift) = (0.9f, new Vector2(0, 0.4f))),
            Rising("SmokeDark", 24, new Vector2(0.6f, 0.3f), speed: 1, y: 0.2f)
                .With(smoke => (smoke.Duration, smoke.Order) = (0.3f, -1)),
            Lasting(1.5f),
        });

        // The dust starts 0.25 below the centre and is moved to the highlights layer, away from
        // the layer the helper gives it.
        Register("coverLandParticleSystem", () => new()
        {
            Dust(8, speed: 3.5f, y: -0.25f).With(dust => dust.Layer = Layers.Highlights),
            Rubble("Debris", 4, speed: 2.5f),
            Lasting(1),
        });
        Register("MinionLandParticleSystem", () => new()
        {
            Once("SummonPuff").With(puff => puff.AlphaOverLife = [0.9f, 0.4f]),
            Sparks("SparkPurple", 10, speed: 4),
            Flash(Violet, radius: 1.5f, seconds: 0.4f),
            Lasting(1),
        });
        // Smoke comes at 30 a second for only 0.15 seconds, so it is a short gasp of four or five
        // puffs. The sparks are held to a cone of 30 degrees either side of straight up.
        Register("SummonMinionEffect1", () => new()
        {
            Rising("Smoke", 30, new Vector2(0.2f), speed: 1.6f, y: 0.4f).With(smoke => smoke.Duration = 0.15f),
            Sparks("SparkPurple", 5, speed: 4).With(sparks => sparks.Direction = (60, 120)),
        });
        Register("hypertunnel", () => new()
        {
            Turning("Hypertunnel"),
            Sparks("SparkPurple", 8, speed: 3),
            Flash(Violet, radius: 1.5f, seconds: 0.5f),
        });

        // A jet to the right, which the fighter turns to its target.
        Register("MuzzleFireEffect", () => new()
        {
            new ParticleSystem("VFX/Flame")
            {
                // A steady stream and not a burst: at 90 a second and lives of 0.2 to 0.36
                // seconds, about 18 to 32 flames are alive at a time. Changing the rate or the
                // lifetime alone changes how solid the jet looks.
                Rate = 90, Direction = (-9, 9), Speed = (4, 6.5f), Gravity = -3, Lifetime = (0.2f, 0.36f),
                Size = (1.2f, 1.7f), SizeOverLife = [0.5f, 1, 1.3f], AlphaOverLife = [1],
            },
            Rising("Ember", 14, new Vector2(0.2f), speed: 2),
            new ParticleSystem("VFX/Glow")
            {
                Rate = 12, Lifetime = 0.25f, Color = Fire, Blend = BlendMode.Additive, AlphaOverLife = [0, 0.15f, 0],
            },
        });
        Register("AcidRainEffect", () => new()
        {
            new ParticleSystem("VFX/DropAcid")
            {
                // Drops are thrown up within 25 degrees of the vertical and pulled back by
                // gravity. One that leaves straight up at speed 4 turns after about 0.29 seconds
                // (4 / 14), so a life of at least 0.6 seconds lets it come down again.
                Rate = 60, Offset = new Vector2(0, 0.3f), Direction = (65, 115), Speed = (4, 6.5f), Gravity = 14,
                Lifetime = (0.6f, 0.9f),
            },
            new ParticleSystem("VFX/AcidRainEffect") { Rate = 14, Radius = (0.6f, 1.6f), Lifetime = 0.45f },
            new ParticleSystemProp(),
        });
    }

    /// <summary>
    /// Overrides the lifetime that Sparks sets. Callers can still change direction or speed through
    /// a further With, as the bazooka does, because the last assignment wins.
    /// </summary>
    private static ParticleSystem Streaks(int count) =>
        Sparks("Streak", count, speed: 8).With(streaks => (streaks.Streak, streaks.Lifetime) = (0.01f, (0.2f, 0.4f)));

    /// <summary>
    /// The parts form a chain: the smoke is built inactive and captured, AnimationAutoDestroy takes
    /// it as its end system, and the explosion picture calls EnableParticleSystem when it has
    /// finished. Each link needs the one before it, so these three can't be reordered.
    /// </summary>
    private static SceneObject BazookaExplosion() => new()
    {
        new SceneObject("Smoke", active: false)
        {
            // At 16 a second for 0.5 seconds this makes about 8 puffs.
            Rising("SmokeDark", 16, new Vector2(1.4f, 0.8f), speed: 0.9f)
                .With(smoke => smoke.Duration = 0.5f).As(out var aftermath),
        },
        new AnimationAutoDestroy { Delay = 2.5f, endParticleSystem = aftermath, Offset = new Vector3(0, 0.2f, 0) }
            .As(out var life),
        Turning("Explosion", finished: life.EnableParticleSystem),
        Streaks(16).With(streaks => streaks.Speed = (6, 12)),
        Rubble("Debris", 14, speed: 6),
        Flash(Fire, radius: 4, seconds: 0.5f, intensity: 2),
        new SceneObject("Afterglow") { new Light(Fire, radius: 2, intensity: 0.7f), new DecayingLight() },
    };
}
