namespace Orvanta.Tools.Tests;

/// <summary>
/// Loudness as a broadcast meter weighs it: a shelf that lifts what lies above 1.7 kHz by 4 dB and a cut below 38 Hz,
/// then the mean square over 400 ms, so that a thud counts for less than a crack of the same level.
/// </summary>
internal static class Meter
{
    private const double WindowSeconds = 0.4, StepSeconds = 0.01;

    /// <summary>The loudest 400 ms of a sound, in LUFS, as if silence stood on either side of it.</summary>
    public static double LoudestMoment(double[] samples)
    {
        var window = (int)(WindowSeconds * Signal.Rate);
        var padded = new double[window].Concat(samples).Concat(new double[window]).ToArray();
        var weighted = Pass(Pass(padded, Shelf()), Cut());
        var energy = new double[weighted.Length + 1];
        for (var i = 0; i < weighted.Length; i++)
            energy[i + 1] = energy[i] + weighted[i] * weighted[i];
        var step = (int)(StepSeconds * Signal.Rate);
        var most = Enumerable.Range(0, (weighted.Length - window) / step)
            .Max(start => energy[start * step + window] - energy[start * step]);
        return -0.691 + 10 * Math.Log10(most / window);
    }

    private static (double[] B, double[] A) Shelf()
    {
        const double Hertz = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Hertz / Signal.Rate);
        var high = Math.Pow(10, Gain / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / Q + k * k;
        return ([(high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0],
            [1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0]);
    }

    private static (double[] B, double[] A) Cut()
    {
        const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Hertz / Signal.Rate);
        var a0 = 1 + k / Q + k * k;
        return ([1, -2, 1], [1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0]);
    }

    private static double[] Pass(double[] samples, (double[] B, double[] A) filter)
    {
        var (b, a) = filter;
        var output = new double[samples.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var y = b[0] * samples[i] + b[1] * x1 + b[2] * x2 - a[1] * y1 - a[2] * y2;
            (x2, x1, y2, y1) = (x1, samples[i], y1, y);
            output[i] = y;
        }
        return output;
    }
}
