namespace Orvanta.Engine;

/// <summary>A curve is a list of values spread evenly over time.</summary>
internal static class Curves
{
    /// <param name="otherwise">The value of an empty curve.</param>
    public static float At(this float[] curve, float progress, float otherwise)
    {
        if (curve.Length == 0)
            return otherwise;

        var place = Math.Clamp(progress, 0, 1) * (curve.Length - 1);
        var index = (int)place;
        return float.Lerp(curve[index], curve[Math.Min(index + 1, curve.Length - 1)], place - index);
    }
}
