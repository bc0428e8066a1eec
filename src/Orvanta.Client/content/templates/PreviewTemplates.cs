/*
 * Registers the templates that mark squares, cover and paths on the board while a choice is being
 * weighed. A table drives the marks for arrivals on a square, and the rest are registered one by
 * one, with a builder that runs anew for each copy. Most marks share Icon, the two warnings about
 * cover share ThreatenedCover, and the movement and shot lines share Marching. Layers and orders
 * decide what covers what, so they have to be changed together.
 */
using Orvanta.Logic.Previews;
using Orvanta.Logic.VFX;

namespace Orvanta;

/// <summary>The icons and lines that show what a choice would do, and the cracks on damaged cover.</summary>
public static class PreviewTemplates
{
    /// <summary>
    /// One below and one above the lines: the tint on cover stays under a line that crosses it, and
    /// arrow heads and sparks lie over the line's end.
    /// </summary>
    private const int TintOrder = DrawOrder.PreviewLine - 1, ArrowOrder = DrawOrder.PreviewLine + 1;

    private static readonly Color Walk = Theme.Highlight, Jump = Color.FromHex("f8b0dc");

    /// <summary>What may come to a square, and the colour in which the square is marked for it.</summary>
    private static readonly (string Name, string Color)[] Arrivals =
    [
        ("acid", "84cc3c"), ("acidbubble", "84cc3c"), ("oil", "8c44b0"), ("water", "6cc8f8"), ("fire", "f8a828"),
        ("landmine", "f0583c"), ("smokescreen", "bcc8d0"), ("electricity", "ffdc50"), ("deployedCover", "78e0c0"),
        ("summonedFly", "cc70d0"), ("summonedMinion", "cc70d0"),
    ];

    public static void Register()
    {
        // The loop variables are new in each round, so every builder keeps its own name and colour
        // although it runs much later. The name also picks the icon's picture and animation, so a
        // new entry needs art of that name.
        foreach (var (name, color) in Arrivals)
            Register(name, () => Arrival(name, Color.FromHex(color)));

        // BouncingSizer goes on the root and so beside the icon, whereas the Bouncer of wakeUp is
        // added to the icon itself.
        Register("skull", () => [Icon("skull"), new BouncingSizer()]);
        Register("cover", () => [Icon("cover", y: 0.2f)]);
        Register("wakeUp", () => [Icon("wakeUp").With(icon => icon.Add(new Bouncer()))]);
        Register("reflect", () => [Icon("reflect", x: 0.2f)]);
        Register("coverDamage", Cracks);
        // A wobble of 0 means that the cover is damaged but stands; anything above 0 makes it
        // rock, as cover about to fall does.
        Register("coverDamagePreview", () => ThreatenedCover("coverDamagePreview", Theme.Accent, wobble: 0));
        Register("coverDestructionPreview", () => ThreatenedCover("coverDestructionPreview", Theme.Bad, wobble: 5));

        Register("MovementLine", () => PathLine("Preview/Line", Walk));
        Register("TeleportLine", () => PathLine("Preview/LineDashed", Jump));
        Register("ShotLine", Shot);
        // Two beams make the line: a thin red core with Order 1 over a wider one. Line receives
        // both.
        Register("Line", () =>
        [
            new LineRenderer(width: 0.17f).As(out var beam),
            new LineRenderer(width: 0.04f) { Color = Theme.Bad, Order = 1 }.As(out var core),
            new Line { lr = beam, Core = core },
        ]);
    }

    /// <summary>
    /// The template is found as, say, Preview/skull, while the object it makes is called plain
    /// skull. Building inside the lambda gives each use its own objects.
    /// </summary>
    private static void Register(string name, Func<SceneObject> build) =>
        Template.Register($"Preview/{name}", () => build().With(root => root.Name = name));

    /// <summary>A picture that pops up and then bobs.</summary>
    private static SceneObject Icon(string name, float x = 0, float y = 0) => new("Icon", x, y)
    {
        new SpriteRenderer($"Preview/{name}") { Layer = Layers.Previews, Order = DrawOrder.PreviewIcon },
        new Animator($"Preview/{name}"),
        new Tween(0.15f) { Scale = [0.4f, 1.15f, 1] },
    };

    /// <summary>The icon sits low on its square, clear of the face of whoever stands there.</summary>
    private static SceneObject Arrival(string name, Color color) => new()
    {
        new SpriteRenderer("Preview/Square") { Order = DrawOrder.RangeArm, Color = color },
        Icon(name, y: -0.125f),
    };

    /// <summary>
    /// The switcher holds a plain material to put in place of the Cracking one in low-spec mode,
    /// where the cracks then show without that effect.
    /// </summary>
    private static SceneObject Cracks() => new()
    {
        new SpriteRenderer("Tiles/cover_cracks") { Order = DrawOrder.CoverCracks, Material = new Cracking() },
        new LowSpecModeMaterialSwitcher { lowSpecModeMaterial = new Material() },
        new CoverDamageCracks(),
    };

    /// <summary>The piece of cover itself throbs in a warning colour, and rocks if it would fall.</summary>
    private static SceneObject ThreatenedCover(string icon, Color warning, float wobble) => new()
    {
        new SceneObject("Cover")
        {
            // With wobble 5 the piece is drawn again and turns through 0, 5, 0, -5, 0 degrees.
            // With 0 it is not drawn and the same tween stands still, so only the tint shows.
            new SpriteRenderer { Order = DrawOrder.CoverCracks, Enabled = wobble > 0 },
            new CoverTileSprite(),
            new SpriteMask().As(out var outline),
            new CoverDamagePreviewMask(),
            new Tween(0.4f) { Rotation = [0, wobble, 0, -wobble, 0], Loop = true },
            new SceneObject("Tint")
            {
                new SpriteRenderer(Shapes.Disc(2 * Sprite.PixelsPerUnit))
                {
                    // The disc is cut to the mask's outline, so the colour falls on the piece of
                    // cover and not on the floor round it. The tint is a child of the cover and
                    // therefore rocks with it.
                    Layer = Layers.Previews, Order = TintOrder, Color = warning, Mask = outline,
                },
                new Tween(0.8f) { Alpha = [0.7f, 0.4f, 0.7f], Loop = true },
            },
        },
        Icon(icon),
    };

    private static LineRenderer Marching(string picture) =>
        new(picture) { Layer = Layers.Previews, Order = DrawOrder.PreviewLine, ScrollSpeed = 1.5f };

    /// <summary>
    /// The colour is not set on the line or the head here: MovementLine gets both and the colour,
    /// and has to apply it. That lets walking and teleporting differ only by picture and colour.
    /// </summary>
    private static SceneObject PathLine(string picture, Color color) => new()
    {
        Marching(picture).As(out var line),
        new SceneObject("Arrow head")
        {
            new SpriteRenderer("Preview/ArrowHead") { Layer = Layers.Previews, Order = ArrowOrder }.As(out var head),
        },
        new MovementLine { lr = line, arrowHead = head, color = color },
    };

    /// <summary>
    /// ShotLine is handed neither the line nor the spark, unlike MovementLine, so check how it
    /// finds them before renaming or moving these children. The spark turns in steps of 45 degrees,
    /// eight to a full turn.
    /// </summary>
    private static SceneObject Shot() => new()
    {
        Marching("Preview/LineDashed"),
        new ShotLine(),
        new SceneObject("Impact")
        {
            new SpriteRenderer("VFX/Spark") { Layer = Layers.Previews, Order = ArrowOrder },
            new SpriteRotater { degreesPerFrame = 45, timeBetweenFrames = 0.25f },
        }.Scaled(2),
    };
}
