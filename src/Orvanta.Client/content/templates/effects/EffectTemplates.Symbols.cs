/*
 * Registers the templates "VFX/FlashSymbol/..." and "VFX/sleep_indicator". RegisterSymbols, called
 * by Register in the class's shared part, hands over builders, so no scene object is made at
 * registration. Each flash goes through Symbol, which joins a rising picture, one flourish, a
 * flash of light and a timed end. The sleep indicator bypasses Symbol and has no timed end of its
 * own.
 */
using Orvanta.Logic.VFX;

namespace Orvanta;

// The signs that rise over a fighter when one of its abilities takes effect.
public static partial class EffectTemplates
{
    /// <summary>
    /// Must stay below the 1.5 seconds of Lasting in Symbol, or the object would go before its
    /// picture has faded.
    /// </summary>
    private const float SymbolSeconds = 1.1f;

    private static void RegisterSymbols()
    {
        foreach (var side in Enum.GetValues<TeamColor>())
        {
            // The loop variable is new in each round, so each builder keeps its own side: Red
            // gives "ShieldSymbolRed" with "SparkRed".
            Register($"FlashSymbol/ShieldSymbol{side}", () =>
                Symbol($"ShieldSymbol{side}", ColorOf(side), [Closing($"Spark{side}")]));
        }
        Register("FlashSymbol/ReflectSymbol", () => Symbol("ReflectSymbol", Violet, [Sparks("SparkPurple", 10, 4)]));
        // At 24 a second for 0.4 seconds this makes about ten specks. The last live at most 0.9
        // seconds more, so they are gone by 1.3, before the object ends at 1.5.
        Register("FlashSymbol/RegenParticleSystem", () => Symbol("RegenSymbol", Theme.Good,
            [Rising("Heal", 24, new Vector2(0.9f, 0.5f), speed: 1.3f, y: -0.2f).With(heal => heal.Duration = 0.4f)]));
        Register("FlashSymbol/RdyAtkSymbol", () => Symbol("RdyAtkSymbol", Theme.Bad,
        [
            new SpriteRenderer("VFX/Ring") { Layer = Layers.Effects, Color = Theme.Bad },
            new Tween(0.35f) { Scale = [2.4f, 1.3f, 1], Alpha = [0, 1, 1, 0] },
        ]));
        Register("FlashSymbol/ResetOnKillSymbol", () =>
        {
            var ring = new SceneObject("Ring")
            {
                new SpriteRenderer(Shapes.Ring(48)) { Layer = Layers.Highlights },
                new StartOfTurnEffect(),
            };

            // Off to the side, since a kill may also heal.
            return Symbol("ResetOnKillSymbol", Theme.Highlight, new SceneObject { ring }.Scaled(0.4f), x: 0.55f);
        });

        // It is hung at the fighter's upper right, and circles the head of one who lies stunned.
        Register("sleep_indicator", () => new()
        {
            new SceneObject("Stars", x: -0.5f, y: -0.15f)
            {
                new SpriteRenderer("Markers/Stunned") { Layer = Layers.Effects },
                new Animator("Markers/Stunned"),
                new RandomAnimationStart(),
            },
        });
    }

    private static SceneObject Symbol(string picture, Color light, SceneObject flourish, float x = 0) => new()
    {
        new SceneObject("Symbol", x, 0.3f)
        {
            new SpriteRenderer($"VFX/FlashSymbol/{picture}") { Layer = Layers.Previews },
            new Tween(SymbolSeconds)
            {
                Scale = [0.3f, 1.3f, 1, 1, 1, 1, 1, 1],
                Rise = [0, 0.75f, 0.9f, 1, 1.05f],
                Alpha = [1, 1, 1, 1, 0],
            },
        },
        flourish,
        Flash(light, radius: 1.5f, seconds: 0.7f),
        Lasting(1.5f),
    };

    /// <summary>A ring of specks that closes in on the centre.</summary>
    private static ParticleSystem Closing(string picture) => new($"VFX/{picture}")
    {
        Burst = 16,
        Radius = 1.1f,
        Speed = -1.4f,
        Lifetime = 0.4f,
        AlphaOverLife = [0.3f, 1, 1],
    };
}
