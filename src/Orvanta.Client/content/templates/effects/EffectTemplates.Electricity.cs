/*
 * Registers the electric effects: an arc and a burst, each in yellow and violet, and a shocked
 * square in yellow only. Each consists of several bolts from the Bolts helper, joined by lights
 * and, in some, sparks. The bolts of one effect get staggered times, so that they don't all change
 * at once.
 */
using Orvanta.Logic.VFX.Shock;

namespace Orvanta;

// Shocks are yellow; the powers of the mind are violet.
public static partial class EffectTemplates
{
    private const float BoltThickness = 2.5f;

    private static void RegisterElectricity()
    {
        (string, Color, string)[] kinds = [("", Theme.Highlight, "Spark"), ("_purple", Violet, "SparkPurple")];
        // The suffix becomes part of the key, and the empty one gives the yellow effect its plain
        // name. Each turn of the loop has its own variables, so every builder keeps its own
        // colour.
        foreach (var (suffix, color, spark) in kinds)
        {
            // The three arcs start at 0, 0.08 and 0.16 seconds.
            Register($"ShockedArcEffect{suffix}", () => new()
            {
                Bolts(3, i => new ShockedArc { color = color, Thickness = BoltThickness, initialDelay = 0.08f * i }),
                new ShockedArcEffect(),
                Flash(color, radius: 1.5f, seconds: 0.6f, intensity: 0.7f),
            });
            Register($"ShockBurstEffect{suffix}", () => new()
            {
                Bolts(5, i => new ShockedBurst
                {
                    color = color, Thickness = BoltThickness, radius = 0.9f, TimeTilRedraw = 0.04f * i,
                }),
                Sparks(spark, 8, speed: 4),
                Flash(color, radius: 1.8f, seconds: 0.9f, intensity: 1),
            });
        }

        // The redraws are spread from 0 to 0.4 seconds in steps of 0.1.
        Register("ShockSquare", () => new()
        {
            Bolts(5, i => new ShockedSquare
            {
                color = Theme.Highlight, Thickness = 2, radius = 0.5f, TimeTilRedraw = 0.1f * i,
            }),
            new ParticleSystem("VFX/Spark") { Rate = 6, Radius = (0.1f, 0.45f), Speed = 0.6f, Lifetime = 0.3f },
            new Light(Theme.Highlight, radius: 1, intensity: 0.8f) { Flicker = 0.9f },
            new LowSpecModeLightFullIntensity(),
        });
    }

    /// <summary>
    /// Each bolt gets an object and a LineRenderer of its own, added before the bolt itself. The
    /// sequence is lazy: bolts are made as it is read, and reading it twice would make a second
    /// set.
    /// </summary>
    private static IEnumerable<SceneObject> Bolts(int count, Func<int, Bolt> bolt) =>
        Enumerable.Range(0, count).Select(i => new SceneObject("Bolt") { new LineRenderer(), bolt(i) });
}
