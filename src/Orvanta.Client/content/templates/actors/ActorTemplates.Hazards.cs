/*
 * Builds the scene objects for hazards on a square and for the teleporter pad, and registers a
 * builder for each under its path. RegisterHazards picks a shape for each hazard type: Liquid for
 * pools, Looping for animated pictures, LandMine for the mine. Each shape ends up in Hosting,
 * which puts the hazard's particle systems under it as inactive children and adds the UHazard that
 * refers to those same systems. Spray, Splash and Rising make the particles, while the pictures
 * come from Drawn, shared with the other templates of the class.
 */
using Orvanta.Logic.VFX;

namespace Orvanta;

// What lies on a square: the hazards, and the pad of a teleporter.
public static partial class ActorTemplates
{
    /// <summary>
    /// The number of frames in one group of a pool's sheet. Chunk cuts the sheet in order, so
    /// frames 0 to 18 are the first group and 19 to 37 the second; a sheet that is not a multiple
    /// of 19 ends in a shorter group.
    /// </summary>
    private const int PoolPatterns = 19;

    private static void RegisterHazards()
    {
        // The liquids ignore the path they are given, because Liquid builds the same path from the
        // name, which it also needs for the splash and the drops.
        Hazard(HazardType.Water, _ => Liquid("Water"));
        Hazard(HazardType.Oil, _ => Liquid("Oil"));
        Hazard(HazardType.Acid, _ => Liquid("Acid", Rising("Bubble", rate: 0.8f, speed: 0.3f)));
        // A negative gravity turns round the pull that Spray gives by default, so flames and smoke
        // climb where drops fall.
        Hazard(HazardType.Fire, path => Looping(path, Layers.ObstaclesCharacters, DrawOrder.Fire, new UHazard
        {
            startParticleSystems = [Spray("Flame", count: 7, gravity: -3)],
            damageParticleSystems = [Spray("Flame", count: 12, gravity: -6)],
            burnParticleSystems = [Rising("Ember", rate: 2.5f, speed: 1.1f)],
        }).Including(Glow(Theme.Accent, radius: 1.3f, intensity: 0.5f, flicker: 0.4f)));
        Hazard(HazardType.SmokeScreen, path => Looping(path, Layers.ObstaclesCharacters, DrawOrder.Smoke, new UHazard
        {
            startParticleSystems = [Spray("Smoke", count: 5, gravity: -1)],
        }).With(cloud => cloud.Get<SpriteRenderer>().Color = Color.White.WithAlpha(0.5f)));
        Hazard(HazardType.AcidBubble, path => Looping(path, Layers.ObstaclesCharacters, DrawOrder.Fighter, new UHazard
        {
            startParticleSystems = [Spray("DropAcid", count: 6)],
        }).Including(Glow(Theme.Good, radius: 1.1f, intensity: 0.35f)));
        Hazard(HazardType.Electricity, path => Looping(path, Layers.Effects, 0, new UHazard
        {
            damageParticleSystems = [Spray("SparkBlue", count: 8, gravity: 0)],
        }).Including(Glow(Theme.Blue, radius: 1.2f, intensity: 0.5f, flicker: 0.8f)));
        Hazard(HazardType.LandMine, LandMine);
        Template.Register("Prefabs/Teleporter", TeleporterPad);

        // The type's name is both the template's key and the path of its picture, so renaming an
        // enum member means renaming the asset too. The picture is looked up when the builder
        // runs.
        static void Hazard(HazardType type, Func<string, SceneObject> build) =>
            Template.Register($"Hazards/{type}", () => build($"Hazards/{type}"));
    }

    /// <summary>
    /// Fumes become the burn systems, and a liquid without them gets an empty list. Splash is
    /// called twice on purpose: Hosting gives each system a child of its own, so one instance can't
    /// serve both lists.
    /// </summary>
    private static SceneObject Liquid(string name, params ParticleSystem[] fumes) => new SceneObject(name)
    {
        new SpriteRenderer($"Hazards/{name}") { Layer = Layers.Hazards, Order = DrawOrder.Liquid },
    }.Hosting(new UHazard
    {
        sprites = [.. Frames($"Hazards/{name}").Chunk(PoolPatterns)],
        RipplesPerSecond = Assets.Sheet($"Hazards/{name}").Fps,
        startParticleSystems = [Splash(name)],
        damageParticleSystems = [Splash(name), Spray($"Drop{name}", count: 8)],
        burnParticleSystems = fumes,
    });

    private static SceneObject Looping(string path, int layer, int order, UHazard hazard) =>
        Drawn(path, layer, order).Including(new RandomAnimationStart()).Hosting(hazard);

    /// <summary>
    /// The lamp is captured while its child is built and handed to the animator in the next call,
    /// so the lamp has to come first in the chain.
    /// </summary>
    private static SceneObject LandMine(string path) => Drawn(path, Layers.Hazards, DrawOrder.Mine)
        .Hosting(new UHazard { startParticleSystems = [Spray("Dust", count: 4, gravity: 2)] })
        .Including(new SceneObject("Lamp") { new Light(Theme.Red, radius: 0.8f, intensity: 0.8f).As(out var lamp) })
        .Including(new LandMineAnimator
        {
            BasicSprite = Assets.Sprite(path),
            light2d = lamp,
            BlueSprite = Assets.Sprite($"{path}Blue"),
            RedSprite = Assets.Sprite($"{path}Red"),
        });

    /// <summary>
    /// The light is a second picture over the pad. UTeleporter gets its renderer and its frames, so
    /// both must come from the same sheet.
    /// </summary>
    private static SceneObject TeleporterPad() => Drawn("Prefabs/Teleporter", Layers.FloorDecor, DrawOrder.Teleporter)
        .Including(Drawn("Prefabs/TeleporterLight", Layers.FloorDecor, DrawOrder.TeleporterLight).As(out var light))
        .Including(new UTeleporter
        {
            sprites = Frames("Prefabs/TeleporterLight"),
            middleLightSR = light.Get<SpriteRenderer>(),
            timeOnDim = 0.9f,
            timeOnBright = 0.6f,
        });

    /// <summary>Adds a hazard's view, and a hidden child for each of its particle systems.</summary>
    private static SceneObject Hosting(this SceneObject whole, UHazard view)
    {
        // Spreading a null list throws, so a UHazard built without one of the three relies on its
        // own default being non-null.
        ParticleSystem[] all =
            [.. view.startParticleSystems, .. view.damageParticleSystems, .. view.burnParticleSystems];
        foreach (var system in all)
            whole.Add(new SceneObject("Particles", active: false) { system });
        return whole.Including(view);
    }

    private static ParticleSystem Splash(string liquid) =>
        new($"VFX/Splash{liquid}") { Burst = 1, Lifetime = 0.3f, AlphaOverLife = [1] };

    private static ParticleSystem Spray(string picture, int count, float gravity = 10) => new($"VFX/{picture}")
    {
        Burst = count,
        Radius = (0, 0.3f),
        Direction = (20, 160),
        Speed = (1, 3),
        Drag = 3,
        Gravity = gravity,
        Lifetime = (0.3f, 0.55f),
    };

    /// <summary>
    /// The delay is a random part of one interval, which keeps neighbouring squares from puffing in
    /// step: at a rate of 0.8 an interval is 1.25 seconds. The rate is a divisor and must not be
    /// zero. Speeds run from half the given value up to it, so 0.3 gives 0.15 to 0.3.
    /// </summary>
    private static ParticleSystem Rising(string picture, float rate, float speed) => new($"VFX/{picture}")
    {
        Rate = rate,
        Delay = Chance.Fraction() / rate,
        Box = new Vector2(0.7f, 0.5f),
        Direction = (75, 105),
        Speed = (speed / 2, speed),
        Lifetime = (0.6f, 1),
    };
}
