/*
 * Gives subclasses the two stages of a bolt: ResetLine picks a random width and tint and empties
 * the line, and Strike, run as a routine, adds the points, flashes and removes them. Both work on
 * the sibling LineRenderer's own list, so points left by a Strike cut short stay until ResetLine
 * clears them.
 */
namespace Orvanta.Logic.VFX.Shock;

/// <summary>A jagged line that grows point by point, flashes, and shrinks away from its start.</summary>
public abstract class Bolt : Component
{
    private const float ThinnestWidth = 0.01f, ThickestWidth = 0.03f, FlashWidth = 0.02f;
    private const float FlashSeconds = 0.05f, ShrinkStepSeconds = 0.02f;

    public required Color color { get; init; }

    /// <summary>A factor on all of the bolt's widths.</summary>
    public float Thickness { get; init; } = 1;

    private LineRenderer line => Sibling<LineRenderer>();

    private List<Vector3> points => line.Points;

    protected void ResetLine()
    {
        line.Width = Thickness * Chance.Between(ThinnestWidth, ThickestWidth);
        line.Color = Color.Lerp(color, Color.White, Chance.Fraction());
        points.Clear();
    }

    protected IEnumerator Strike(Vector3 from, IEnumerable<Vector3> kinks, Vector3 to, float secondsPerKink)
    {
        points.Add(from);
        foreach (var kink in kinks)
        {
            points.Add(kink);
            yield return Wait.Seconds(secondsPerKink);
        }

        points.Add(to);
        line.Width += Thickness * FlashWidth;
        yield return Wait.Seconds(FlashSeconds);
        // Takes off just what the flash added, which brings back the random width.
        line.Width -= Thickness * FlashWidth;

        while (points.Count > 0)
        {
            // Removes from the front, so the bolt shrinks towards its end: three kinks make five
            // points, gone in about 0.1 seconds.
            points.RemoveAt(0);
            yield return Wait.Seconds(ShrinkStepSeconds);
        }
    }
}
