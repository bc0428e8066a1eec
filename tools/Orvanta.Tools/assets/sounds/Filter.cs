/*
 * Splits a signal into low, band and high parts, one sample per call, using two states kept
 * between calls, so each signal needs an instance of its own.
 */
namespace Orvanta.Tools;

/// <summary>A resonant two-pole filter that stays stable while its frequency glides.</summary>
internal sealed class Filter(double resonance)
{
    public const double Flat = 0.707;

    private double _band;
    private double _low;

    public (double Low, double Band, double High) Pass(double sample, double hertz)
    {
        // The tangent has its pole at half the rate, so the cap of 0.48 keeps the tuning finite.
        var tuning = Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.48));
        var band = (_band + tuning * (sample - _low)) / (1 + tuning * (tuning + 1 / resonance));
        var low = _low + tuning * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return (low, band, sample - band / resonance - low);
    }
}
