/*
 * Builds a room's sound by running copies of the dry sound through delays that feed back on
 * themselves, passing their mix through the smearing delays in turn, and adding the scaled result
 * to the dry sound, which the echoes outlast.
 */
namespace Orvanta.Tools;

/// <summary>The echoes of a room: feedback delays side by side, smeared by two more in a row.</summary>
internal static class Reverb
{
    private const double Damping = 0.35;
    private const double Smear = 0.6;

    /// <summary>
    /// All of these are different primes, so the repeats of two delays seldom fall on the same
    /// sample.
    /// </summary>
    private static readonly int[] EchoDelays = [809, 937, 1061, 1193, 1327, 1481];
    private static readonly int[] SmearDelays = [173, 389];

    /// <summary>The sound with echoes that die away in <paramref name="seconds"/>.</summary>
    public static double[] Add(double[] dry, double share, double seconds)
    {
        var wet = Signal.Mix(EchoDelays.Select(delay => (delay, Echo(dry, delay, seconds))));
        wet = SmearDelays.Aggregate(wet, Diffuse);
        return Signal.Mix([(0, dry), (0, Signal.Scale(wet, share / EchoDelays.Length))]);
    }

    private static double[] Echo(double[] dry, int delay, double seconds)
    {
        // One pass loses the part of 60 decibels that its delay is of the whole time: with 809
        // samples and one second, about 1.1 decibels.
        var feedback = Signal.FromDecibels(-60.0 * delay / Signal.Samples(seconds));
        double[] echo = [.. dry, .. new double[Signal.Samples(seconds)]];
        var dulled = 0.0;
        for (var i = delay; i < echo.Length; i++)
        {
            // Blending in the last value dulls every pass a little more, so high tones die away
            // first.
            dulled = double.Lerp(echo[i - delay], dulled, Damping);
            echo[i] += dulled * feedback;
        }
        return echo;
    }

    private static double[] Diffuse(double[] input, int delay)
    {
        var output = Signal.Scale(input, -Smear);
        for (var i = delay; i < output.Length; i++)
            output[i] += input[i - delay] + Smear * output[i - delay];
        return output;
    }
}
