/*
 * Strikes in an endless coroutine that begins with the object and waits out initialDelay only
 * once. Every round clears the line and measures from start to end anew, so ShockedArcEffect can
 * move a running arc.
 */
namespace Orvanta.Logic.VFX.Shock;

/// <summary>Strikes between two points again and again, bowed to one side or the other.</summary>
public sealed class ShockedArc : Bolt
{
    private const float Jitter = 0.2f, SecondsPerKink = 0.02f;

    private static readonly (float Along, float Aside)[] Bow = [(0.2f, 0.2f), (0.4f, 0.3f), (0.6f, 0.3f), (0.8f, 0.2f)];

    public float initialDelay { get; init; }
    public Vector3 start { get; set; }
    public Vector3 end { get; set; }

    protected override void OnStart() => StartRoutine(KeepStriking());

    private IEnumerator KeepStriking()
    {
        yield return Wait.Seconds(initialDelay);
        while (true)
        {
            ResetLine();
            var way = end - start;
            var bulge = way.XY().Unit().Rotated(Chance.Coin() ? 90 : -90) * Chance.Between(0.1f, 1);
            // The query is lazy: start and the jitter are read as each kink is taken, while way
            // and bulge stay fixed.
            var kinks = Bow.Select(
                kink => start + way * kink.Along + (bulge * kink.Aside + Chance.InCircle() * Jitter).WithZ());
            yield return Strike(start, kinks, end, SecondsPerKink);
        }
    }
}
