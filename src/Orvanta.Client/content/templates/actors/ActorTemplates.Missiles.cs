/*
 * Registers the views of what flies over the board: shots from weapons, thrown props, shoved cover
 * and the grappling hook. Shots carry a UProjectile with flight and explosion frames, while the
 * other things carry a UMovable or a ParticleSystemProp. Flying gives the thrown ones their
 * picture, and Trail makes the particles left behind, drawn one step below the projectile.
 */
using Orvanta.Logic.VFX;

namespace Orvanta;

// What is shot, sprayed and thrown.
public static partial class ActorTemplates
{
    private static void RegisterShots()
    {
        Shot("GreyProjectile", Theme.Highlight, glow: 0.7f);
        Shot("BazookaProjectile", Theme.Accent, glow: 1.2f, trail: "Smoke");
        Shot("busterShotProjectile", Theme.Blue, glow: 1.4f, trail: "SparkBlue");
        Shot("PsiBlast", Theme.Violet, glow: 1.3f, trail: "SparkPurple", turns: false);

        // One name leads to the flight frames and, with "Explosion" added, to the explosion
        // frames, so a new shot needs both sheets. The cast to Component[] gives the conditional a
        // type and picks the right Including; a shot without a trail adds an empty array.
        static void Shot(string name, Color color, float glow, string? trail = null, bool turns = true) =>
            Template.Register($"Prefabs/{name}", () => new SceneObject(name)
            {
                new SpriteRenderer($"Prefabs/{name}") { Order = DrawOrder.Projectile },
                Glow(color, glow, intensity: 0.8f),
                new UProjectile
                {
                    projectileFrames = Frames($"Prefabs/{name}"), explosionFrames = Frames($"Prefabs/{name}Explosion"),
                    DontRotate = !turns,
                },
            }.Including(trail is null ? [] : (Component[])[Trail(trail)]));
    }

    private static void RegisterProps()
    {
        foreach (var liquid in (string[])["Acid", "Oil", "Water"])
            Trailing($"Hazards/{liquid}Projectile", $"Drop{liquid}");
        // Each team needs its own ShieldBot picture and Spark picture, named after the enum
        // member.
        foreach (var side in Enum.GetValues<TeamColor>())
            Trailing($"Prefabs/ShieldBot{side}", $"Spark{side}");
        Trailing("Prefabs/ThrownLandMine", "Spark");
        Trailing("Prefabs/ThrownElectricGrenade", "SparkBlue", spins: true);
        Trailing("Prefabs/ThrownSmokeGrenade", "Smoke", spins: true);
        Trailing("Prefabs/ThrownOilBarrel", "DropOil", spins: true);
        // These two leave no trail, so they get a plain UMovable in place of the
        // ParticleSystemProp.
        foreach (var name in (string[])["ThrownAcidBubble", "ThrownDeployableCover"])
            Template.Register($"Prefabs/{name}", () => Flying($"Prefabs/{name}").Including(new UMovable()));
        Template.Register("Prefabs/ShovedCover", () => new SceneObject("Shoved cover")
        {
            new SpriteRenderer { Order = DrawOrder.Projectile },
            new CoverTileSprite(),
            new UMovable(),
        });
        Template.Register("Prefabs/hook", GrapplingHook);

        // The renderer given to ParticleSystemProp is the one Flying made, so the picture must
        // exist before that last step. A spinning prop turns 45 degrees every 0.05 seconds, a full
        // turn in 8 steps or 0.4 seconds.
        static void Trailing(string path, string trail, bool spins = false) => Template.Register(path, () =>
        {
            var prop = Flying(path).Including(Trail(trail));
            if (spins)
                prop.Add(new SpriteRotater { degreesPerFrame = -45, timeBetweenFrames = 0.05f });
            return prop.Including(new ParticleSystemProp { spriteRenderer = prop.Get<SpriteRenderer>() });
        });
    }

    /// <summary>
    /// The hook is captured before its rope is built, because the rope needs it as its source. The
    /// line is drawn one step below the hook, so the hook covers the rope's end.
    /// </summary>
    private static SceneObject GrapplingHook() => Flying("Prefabs/hook").As(out var hook)
        .Including(new SceneObject("Rope")
        {
            new LineRenderer("VFX/Rope") { Layer = Layers.ObstaclesCharacters, Order = DrawOrder.Projectile - 1 }
                .As(out var line),
            new LineRope { src = hook, lineRenderer = line, wavy = true, frequency = 4, resolution = 30 },
        })
        .Including(new UMovable());

    private static SceneObject Flying(string path) => Drawn(path, Layers.ObstaclesCharacters, DrawOrder.Projectile);

    /// <summary>
    /// Particles are counted by distance and not by time: 4 per unit is one every 0.25 units, so a
    /// fast prop leaves as dense a trail as a slow one.
    /// </summary>
    private static ParticleSystem Trail(string picture) => new($"VFX/{picture}")
    {
        Layer = Layers.ObstaclesCharacters,
        Order = DrawOrder.Projectile - 1,
        RatePerUnit = 4,
        Radius = (0, 0.1f),
        Speed = (0, 0.4f),
        Lifetime = (0.2f, 0.4f),
    };
}
