namespace Orvanta.Tools;

/// <summary>
/// Holds a sound's peaks under a ceiling by turning it down around them rather than by bending the wave, so that a
/// shot or a blast can be made dense without the overtones a bent wave would fold back.
/// </summary>
internal static class PeakLimiter
{
    private const double ReachSeconds = 0.0015;

    // Slower than a low boom's cycle, or the gain would follow the wave and distort it.
    private const double ReleaseSeconds = 0.06;

    public static double[] Apply(double[] samples, double ceiling)
    {
        var reach = Signal.Samples(ReachSeconds);
        var wanted = samples.Select(sample => Math.Abs(sample) <= ceiling ? 1 : ceiling / Math.Abs(sample)).ToArray();

        // Each gain is the mean of minima that each take in every sample within reach, so it is never more than any
        // of them wants, and it falls in a smooth ramp ahead of a peak.
        var least = Around(wanted, reach, window => window.Min());
        var ramp = Around(least, reach, window => window.Average());
        var release = 1 - Math.Exp(-1 / (ReleaseSeconds * Signal.Rate));
        var gain = 1.0;
        var limited = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            gain = Math.Min(ramp[i], gain + (1 - gain) * release);
            limited[i] = samples[i] * gain;
        }
        return limited;
    }

    /// <summary>What <paramref name="measure"/> makes of each sample and those within reach of it.</summary>
    private static double[] Around(double[] values, int reach, Func<ArraySegment<double>, double> measure) =>
    [
        .. values.Select((_, index) =>
        {
            var from = Math.Max(0, index - reach);
            return measure(new ArraySegment<double>(values, from, Math.Min(values.Length, index + reach + 1) - from));
        }),
    ];
}
