/*
 * Reduces a sound to twelve numbers that describe its timbre, and measures how far two such
 * results lie apart. Of cuts the samples into overlapping windowed frames, sends each through
 * Spectrum and BandLevels, drops the quiet ones and averages a cosine transform over the rest.
 * Pitched makes a resampled copy that can be passed to Of in the same way.
 */
using System.Numerics;

namespace Orvanta.Tools.Tests;

/// <summary>
/// The shape of a sound's spectrum, as the ear hears its colour: the cosine transform of its loudness in bands of equal
/// pitch, averaged over the moments within 25 dB of its loudest. Two sounds that differ only in level are the same.
/// </summary>
internal static class Cepstrum
{
    private const int Size = 1024, Hop = 256, Bands = 26, Coefficients = 12;
    private const double LowestHertz = 60, HighestHertz = 16000, Kept = 25;

    public static double[] Of(double[] samples)
    {
        // The padding lets the last frames run past the end of the sound. The frame count comes to
        // samples.Length / 256, so a sound under 256 samples has no frame and Max throws.
        var padded = samples.Concat(new double[Size]).ToArray();
        var window = Enumerable.Range(0, Size).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Size - 1))).ToArray();
        var frames = Enumerable.Range(0, (padded.Length - Size) / Hop).Select(start => BandLevels(
            Spectrum([.. padded.Skip(start * Hop).Take(Size).Select((sample, i) => sample * window[i])]))).ToList();
        var loudest = frames.Max(frame => frame.Max());
        var kept = frames.Where(frame => frame.Max() > loudest - Kept).ToList();
        // k starts at 1 because the term for 0 is the plain sum of the levels. For the others the
        // cosines sum to zero over the bands, so a constant gain cancels out.
        return [.. Enumerable.Range(1, Coefficients).Select(k => kept.Average(frame =>
            frame.Select((level, band) => level * Math.Cos(Math.PI * k * (band + 0.5) / Bands)).Sum()))];
    }

    public static double Distance(double[] a, double[] b) => Math.Sqrt(a.Zip(b, (x, y) => (x - y) * (x - y)).Sum());

    /// <summary>A sound played at another speed, as the game's random pitch plays it.</summary>
    public static double[] Pitched(double[] samples, double pitch) =>
    [
        .. Enumerable.Range(0, (int)((samples.Length - 1) / pitch)).Select(i =>
        {
            // At pitch 1.5 the second output sample reads position 1.5, halfway between samples 1
            // and 2.
            var at = i * pitch;
            var whole = (int)at;
            return double.Lerp(samples[whole], samples[Math.Min(whole + 1, samples.Length - 1)], at - whole);
        }),
    ];

    private static double[] BandLevels(double[] power)
    {
        static double Mel(double hertz) => 2595 * Math.Log10(1 + hertz / 700);
        static double Hertz(double mel) => 700 * (Math.Pow(10, mel / 2595) - 1);
        // Each band is a triangle over three neighbouring edges, so 26 bands need 28.
        var edges = Enumerable.Range(0, Bands + 2)
            .Select(i => Hertz(Mel(LowestHertz) + (Mel(HighestHertz) - Mel(LowestHertz)) * i / (Bands + 1))).ToArray();
        // The small constant keeps silence at -120 dB instead of minus infinity.
        return [.. Enumerable.Range(0, Bands).Select(band => 10 * Math.Log10(1e-12 + power.Select((energy, bin) =>
        {
            var hertz = (double)bin * Signal.Rate / Size;
            var (low, middle, high) = (edges[band], edges[band + 1], edges[band + 2]);
            return energy * Math.Max(0, Math.Min((hertz - low) / (middle - low), (high - hertz) / (high - middle)));
        }).Sum()))];
    }

    private static double[] Spectrum(double[] frame)
    {
        var values = frame.Select(sample => new Complex(sample, 0)).ToArray();
        // Reorders the values by their bit-reversed index, as the in-place butterflies below need:
        // 1 trades places with 512. The test i < j swaps each pair just once.
        for (int i = 1, j = 0; i < Size; i++)
        {
            var bit = Size >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }
        for (var length = 2; length <= Size; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < Size; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++, w *= turn)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * w);
                    (values[start + k], values[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }
        // Real input gives a mirrored upper half, so 513 bins hold it all.
        return [.. values.Take(Size / 2 + 1).Select(value => value.Magnitude * value.Magnitude)];
    }
}
