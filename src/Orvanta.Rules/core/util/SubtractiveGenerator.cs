namespace Orvanta.Utilities;

/// <summary>The generator behind <see cref="Randy"/>. Recorded turns depend on every step of it.</summary>
internal sealed class SubtractiveGenerator
{
    private const int Modulus = int.MaxValue;
    private const int SeedConstant = 161803398;
    private const int Slots = 55;
    private const int Lag = 21;
    private const int MixingLag = 30;
    private const int MixingPasses = 4;

    // The table that the last seed began with. The copies that a computer player previews on are seeded from the
    // same clock tick, so most find it here and copy it instead of working it out again. It is never changed, and is
    // replaced whole, so that sources made on other threads read either the old one or the new one.
    private static Start? _lastStart;

    // Slots are numbered from 1.
    private readonly int[] _table = new int[Slots + 1];
    private int _first;
    private int _second = Lag;

    public SubtractiveGenerator(int seed) => Begin(seed);

    /// <summary>Begins again from a seed, as a new generator would, in the same table.</summary>
    public void Begin(int seed)
    {
        (_first, _second) = (0, Lag);
        if (_lastStart is { } last && last.Seed == seed)
        {
            last.Table.CopyTo(_table, 0);
            return;
        }

        Fill(seed);
        _lastStart = new Start(seed, (int[])_table.Clone());
    }

    private void Fill(int seed)
    {
        var previous = SeedConstant - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        var next = 1;
        _table[Slots] = previous;
        for (var i = 1; i < Slots; i++)
        {
            _table[Lag * i % Slots] = next;
            (previous, next) = (next, Wrap(previous - next));
        }

        for (var pass = 0; pass < MixingPasses; pass++)
        {
            for (var i = 1; i <= Slots; i++)
                _table[i] = Wrap(_table[i] - _table[1 + (i + MixingLag) % Slots]);
        }
    }

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public double NextFraction() => NextRaw() * (1.0 / Modulus);

    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        var range = (long)max - min;
        var fraction = range <= Modulus ? NextFraction() : NextWideFraction();
        return (int)((long)(fraction * range) + min);
    }

    private static int Wrap(int value) => value < 0 ? value + Modulus : value;

    // One draw has too few bits for a range wider than the modulus; a second one supplies the sign.
    private double NextWideFraction()
    {
        var raw = NextRaw();
        if (NextRaw() % 2 == 0)
            raw = -raw;
        return (raw + (Modulus - 1.0)) / (2.0 * Modulus - 1);
    }

    private int NextRaw()
    {
        _first = _first % Slots + 1;
        _second = _second % Slots + 1;
        var difference = _table[_first] - _table[_second];
        return _table[_first] = Wrap(difference == Modulus ? Modulus - 1 : difference);
    }

    private sealed record Start(int Seed, int[] Table);
}
