/*
 * Registers the views of the board's actors and holds the helpers their builders share. Register
 * is the entry point: it must run before a template is asked for by its path, and it calls the
 * registration method of each group. FighterView assembles the fighter as a tree of pictures,
 * markers, particles and a health bar, then hands the pieces to UFighter. Drawn, Including, Glow
 * and Frames are the building blocks for the hazards, missiles and nexuses as well.
 */
using Orvanta.Logic.VFX;

namespace Orvanta;

/// <summary>The views of all that stands on the board or flies over it. This file has the fighter.</summary>
public static partial class ActorTemplates
{
    /// <summary>From a fighter's centre down to its feet.</summary>
    public const float Feet = -0.4f;

    /// <summary>
    /// A new group of actors needs its call here, or its paths stay unknown to Template.
    /// </summary>
    public static void Register()
    {
        Template.Register("Prefabs/Fighter", FighterView);
        Healthbars.Register();
        RegisterNexusLooks();
        RegisterHazards();
        RegisterShots();
        RegisterProps();
    }

    /// <summary>
    /// Children are built from top to bottom, and each As or out captures a piece that UFighter
    /// takes at the end, so UFighter has to stay last. The markers, the dust and the bar are
    /// outside Body, so they don't turn with it when its rigid body moves.
    /// </summary>
    private static SceneObject FighterView() => new("Fighter")
    {
        new SceneObject("Body")
        {
            // The muzzle is a child of the picture, so the flash and smoke follow whatever is done
            // to the picture's transform.
            new SceneObject("Picture")
            {
                // No picture is set here; the renderer goes to UFighter as sr.
                new SpriteRenderer { Order = DrawOrder.Fighter }.As(out var picture),
                new SceneObject("Muzzle", -0.45f, -0.03f)
                {
                    Drawn("VFX/MuzzleFlash", Layers.Effects).Turned(180).Hidden().As(out var flash),
                    new SceneObject("Smoke", active: false) { MuzzleSmoke().As(out var smoke) },
                },
            },
            Glow(Color.White, radius: 0.9f, intensity: 0.25f, Feet / 2).As(out var glow),
            Marker("ShieldBlue", 0, 0).Including(new ShieldSprite
            {
                BlueSprite = Assets.Sheet("Markers/ShieldBlue"),
                RedSprite = Assets.Sheet("Markers/ShieldRed"),
            }.As(out var shield)),
            Marker("Reflect", 0, 0).As(out var reflect),
            new RigidBody { Mass = 0.2f, AngularDrag = 0.01f },
            new BoxCollider(0.5f, 0.5f) { Enabled = false },
        }.As(out var body),
        new SceneObject("Dust", y: Feet, active: false) { FootDust().As(out var dust) },
        Marker("Move", -0.375f, -0.48f).As(out var move),
        Marker("Action", 0.355f, -0.48f).As(out var action),
        Marker("ReadyAttack", 0.395f, 0.27f).As(out var ready),
        Marker("Asleep", 0.395f, 0.5f).As(out var asleep),
        Marker("Skull", 0.02f, 0).As(out var skull),
        Healthbars.OnBoard(Healthbars.ForFighter(out var bar).Hidden(), y: 0.5f),
        new UFighter
        {
            Body = body,
            sr = picture,
            lightSource = glow.Get<Light>(),
            _healthbarController = bar,
            shieldSprite = shield,
            skullIcon = skull,
            MuzzleFlash = flash,
            muzzleSmokeParticles = smoke,
            movingParticles = dust,
            MovementIndicator = move,
            ActionIndicator = action,
            AsleepIndicator = asleep,
            ReadyAttackSprite = ready,
            ReflectProjectilesSprite = reflect,
        },
    };

    /// <summary>
    /// One puff comes at once, then 7 a second for 0.7 seconds, which makes about five more.
    /// </summary>
    private static ParticleSystem MuzzleSmoke() => new("VFX/Smoke")
    {
        Burst = 1,
        Rate = 7,
        Duration = 0.7f,
        Size = 0.5f,
        Direction = (70, 110),
        Speed = (0.3f, 0.7f),
        Lifetime = (0.5f, 0.8f),
        AlphaOverLife = [0.7f, 0.5f, 0],
    };

    /// <summary>
    /// Dust is made by distance, 6 per unit, so a fighter that stands still raises none.
    /// </summary>
    private static ParticleSystem FootDust() => new("VFX/Dust")
    {
        Layer = Layers.Highlights,
        RatePerUnit = 6,
        Radius = (0, 0.15f),
        Size = (0.6f, 1),
        Lifetime = (0.25f, 0.4f),
        AlphaOverLife = [0.8f, 0],
    };

    /// <summary>
    /// Markers start hidden, and UFighter holds the references through which they can be shown.
    /// </summary>
    private static SceneObject Marker(string name, float x, float y) =>
        Drawn($"Markers/{name}", Layers.ObstaclesCharacters, DrawOrder.FighterMarker).Hidden()
            .With(marker => marker.LocalPosition = new Vector3(x, y, 0));

    /// <summary>A picture, which plays in a loop if it has a pace of its own.</summary>
    private static SceneObject Drawn(string path, int layer, int order = 0)
    {
        // The path names both the object and its picture, and its sheet is asked for even when the
        // picture is a still. A pace of zero means no Animator is added.
        var drawn = new SceneObject(path) { new SpriteRenderer(path) { Layer = layer, Order = order } };
        if (Assets.Sheet(path).Fps > 0)
            drawn.Add(new Animator(path));
        return drawn;
    }

    /// <summary>
    /// Adds the parts in the order given and returns the same object, so calls can be chained. One
    /// call takes either components or scene objects, not a mix, which is why there are two
    /// overloads.
    /// </summary>
    private static SceneObject Including(this SceneObject whole, params Component[] parts) =>
        whole.With(_ => Array.ForEach(parts, part => whole.Add(part)));

    private static SceneObject Including(this SceneObject whole, params SceneObject[] parts) =>
        whole.With(_ => Array.ForEach(parts, part => whole.Add(part)));

    /// <summary>
    /// The light gets an object of its own so that it can be set off from its owner: the fighter
    /// passes Feet / 2, which is 0.2 below the centre.
    /// </summary>
    private static SceneObject Glow(Color color, float radius, float intensity, float y = 0, float flicker = 0) =>
        new("Glow", y: y) { new Light(color, radius, intensity) { Flicker = flicker }, new LowSpecModeChecker() };

    /// <summary>
    /// Copies the frames out of the sheet into an array, the form the components take.
    /// </summary>
    private static Sprite[] Frames(string path) => [.. Assets.Sheet(path).Frames];
}
