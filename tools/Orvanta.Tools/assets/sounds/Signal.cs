namespace Orvanta.Tools;

/// <summary>Measures and combines runs of samples, in which full scale is 1.</summary>
public static class Signal
{
    public const int Rate = 32000;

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
