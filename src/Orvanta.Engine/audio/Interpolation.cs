namespace Orvanta.Engine;

internal static class Interpolation
{
    /// <summary>
    /// A smooth curve through four samples: a straight line between two would leave faint copies of the sound above
    /// the clip's highest frequency when it is played at a higher rate.
    /// </summary>
    public static float Between(float before, float now, float next, float after, float part) =>
        now + 0.5f * part * (next - before + part * (2 * before - 5 * now + 4 * next - after
            + part * (3 * (now - next) + after - before)));
}
