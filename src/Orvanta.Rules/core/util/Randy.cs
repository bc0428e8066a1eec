namespace Orvanta.Utilities;

/// <summary>A source of random numbers that gives the same draws for the same seed on every machine.</summary>
public sealed class Randy
{
    private readonly int seed;
    private readonly int _generatorSeed;
    private SubtractiveGenerator? _random;

    public Randy(int seed) => this.seed = _generatorSeed = seed;

    /// <summary>A source seeded from <see cref="SeedSource"/>. Its recorded seed is 0.</summary>
    public Randy() => _generatorSeed = SeedSource();

    /// <summary>Seeds every source made without a seed: the clock, unless a run has to be repeatable.</summary>
    public static Func<int> SeedSource { get; set; } = () => Environment.TickCount;

    // Most copies of a match never draw, so the generator's table is filled only when it is needed.
    private SubtractiveGenerator random => _random ??= new SubtractiveGenerator(_generatorSeed);

    public int GetSeed() => seed;

    /// <summary>An integer from min up to, but not including, max.</summary>
    public int Next(int min, int max) => random.Next(min, max);

    public float Next(float min, float max) => (float)(random.NextFraction() * (max - min)) + min;

    public T RandomInList<T>(IReadOnlyList<T> list) => list[Next(0, list.Count)];
}
