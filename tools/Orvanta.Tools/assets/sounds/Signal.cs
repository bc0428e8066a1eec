namespace Orvanta.Tools;

/// <summary>Measures and combines runs of samples, in which full scale is 1.</summary>
public static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    public static double Peak(double[] samples) => samples.Select(Math.Abs).DefaultIfEmpty().Max();

    /// <summary>The root mean square of the loudest tenth of a second: roughly what the ear compares.</summary>
    public static double Loudness(double[] samples)
    {
        const int Window = Rate / 10;
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / Window);
    }

    /// <summary>
    /// The highest level between the samples too, found at eight times the rate, as a converter meets it.
    /// </summary>
    public static double TruePeak(double[] samples)
    {
        const int Factor = 8, Reach = 24;
        var peak = Peak(samples);
        for (var phase = 1; phase < Factor; phase++)
        {
            var taps = Enumerable.Range(-Reach + 1, 2 * Reach)
                .Select(k => Sinc(k - (double)phase / Factor) * Blackman(k - (double)phase / Factor, Reach)).ToArray();
            for (var i = 0; i < samples.Length; i++)
            {
                var sum = 0.0;
                for (var k = 0; k < taps.Length; k++)
                {
                    var at = i + k - Reach + 1;
                    if (at >= 0 && at < samples.Length)
                        sum += samples[at] * taps[k];
                }
                peak = Math.Max(peak, Math.Abs(sum));
            }
        }
        return peak;
    }

    /// <summary>
    /// Keeps one sample in <paramref name="factor"/>, after a filter that removes what the rate cannot hold.
    /// </summary>
    public static double[] Decimate(double[] samples, int factor)
    {
        const int Reach = 12, Cutoff = 20000;
        var half = Reach * factor;
        var band = (double)Cutoff / (Rate * factor);
        var taps = Enumerable.Range(-half, 2 * half + 1)
            .Select(k => 2 * band * Sinc(2 * band * k) * Blackman(k, half + 1)).ToArray();
        var output = new double[samples.Length / factor];
        for (var i = 0; i < output.Length; i++)
        {
            var sum = 0.0;
            for (var k = 0; k < taps.Length; k++)
            {
                var at = i * factor + k - half;
                if (at >= 0 && at < samples.Length)
                    sum += samples[at] * taps[k];
            }
            output[i] = sum;
        }
        return output;
    }

    private static double Sinc(double x) => x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);

    private static double Blackman(double x, double reach) =>
        0.42 + 0.5 * Math.Cos(Math.PI * x / reach) + 0.08 * Math.Cos(2 * Math.PI * x / reach);

    public static double[] Scale(double[] samples, double gain) => [.. samples.Select(sample => sample * gain)];

    /// <summary>Adds up parts that each begin at their own sample.</summary>
    public static double[] Mix(IEnumerable<(int Start, double[] Samples)> parts)
    {
        var all = parts.ToList();
        var mix = new double[all.Select(part => part.Start + part.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (start, samples) in all)
        {
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += samples[i];
        }
        return mix;
    }
}
