namespace Orvanta.Tools;

/// <summary>Chance that comes out the same on every machine, so that making the assets again changes nothing.</summary>
public readonly record struct Noise(int Seed)
{
    private const int Octaves = 5;

    /// <summary>A number from 0 up to 1 that has nothing to do with those of the neighbouring points.</summary>
    public double At(int x, int y = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + Seed * 1274126177);
        bits = (bits ^ bits >> 15) * 2246822519;
        bits = (bits ^ bits >> 13) * 3266489917;
        return (bits ^ bits >> 16) / (uint.MaxValue + 1.0);
    }

    /// <summary>Rolling hills from 0 to 1, about one unit across.</summary>
    public double Smooth(double x, double y)
    {
        int left = (int)Math.Floor(x), top = (int)Math.Floor(y);
        double across = Ease(x - left), down = Ease(y - top);
        return double.Lerp(
            double.Lerp(At(left, top), At(left + 1, top), across),
            double.Lerp(At(left, top + 1), At(left + 1, top + 1), across),
            down);
    }

    /// <summary>Hills upon hills, ever finer, and swirled: from about -1 to 1.</summary>
    public double Clouds(double x, double y)
    {
        (x, y) = (x + Smooth(x + 31, y + 7), y + Smooth(x + 5, y + 53));
        var sum = 0.0;
        for (var octave = 0; octave < Octaves; octave++)
            sum += (Smooth(x * (1 << octave) + octave * 9.7, y * (1 << octave)) - 0.5) / (1 << octave);
        return sum * 1.5;
    }

    private static double Ease(double t) => t * t * (3 - 2 * t);
}
