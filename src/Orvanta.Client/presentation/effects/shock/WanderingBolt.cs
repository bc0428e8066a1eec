/*
 * Counts TimeTilRedraw down on each update and, once it is spent, picks a new pause and replaces
 * the bolt. Subclasses supply the start and the noise factor.
 */
namespace Orvanta.Logic.VFX.Shock;

/// <summary>Every half second or so, a bolt that feels its way to a point on a circle round its object.</summary>
public abstract class WanderingBolt(float noiseFactor) : Bolt
{
    private const float ShortestPause = 0.35f, LongestPause = 0.75f;
    private const float MostNoise = 0.5f, Headway = 0.8f, SecondsPerKink = 0.01f;

    public required float radius { get; init; }
    public float TimeTilRedraw { get; set; }

    protected abstract Vector3 PickStart();

    protected Vector3 PickOnCircle() => Position + (Chance.OnCircle() * radius).WithZ();

    protected override void OnUpdate()
    {
        if (TimeTilRedraw > 0)
        {
            TimeTilRedraw -= Time.Delta;
            return;
        }

        TimeTilRedraw = Chance.Between(ShortestPause, LongestPause);
        // Stopped before the reset, so that an unfinished strike cannot go on adding to the
        // cleared line.
        StopRoutines();
        ResetLine();
        var (from, to) = (PickStart(), PickOnCircle());
        StartRoutine(Strike(from, Kinks(from, to), to, SecondsPerKink));
    }

    private IEnumerable<Vector3> Kinks(Vector3 current, Vector3 to)
    {
        // Both the scale of a step and the distance at which to stop: with a factor of 0.1, 3
        // units give 0.3, while 10 are capped at 0.5.
        var noise = Math.Min(Vector3.Distance(current, to) * noiseFactor, MostNoise);
        while (Vector3.Distance(current, to) > noise)
            yield return current += ((to - current).Unit() * Headway + Chance.InCircle().WithZ()) * noise;
    }
}
