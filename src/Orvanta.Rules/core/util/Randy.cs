namespace Orvanta.Utilities;

/// <summary>A source of random numbers that gives the same draws for the same seed on every machine.</summary>
public sealed class Randy
{
    private readonly int seed;
    private int _generatorSeed;
    private SubtractiveGenerator? _random;

    // The generator is to begin again from the seed at the next draw.
    private bool _restart;

    public Randy(int seed) => this.seed = _generatorSeed = seed;

    /// <summary>A source seeded from <see cref="SeedSource"/>. Its recorded seed is 0.</summary>
    public Randy() => _generatorSeed = SeedSource();

    /// <summary>Seeds every source made without a seed: the clock, unless a run has to be repeatable.</summary>
    public static Func<int> SeedSource { get; set; } = () => Environment.TickCount;

    /// <summary>
    /// Whether <see cref="Restarted"/> can be asked of it: a source made without a seed, as every copy of a match has.
    /// </summary>
    public bool IsUnseeded => seed == 0;

    // Most copies of a match never draw, so the generator's table is filled only when it is needed.
    private SubtractiveGenerator random
    {
        get
        {
            if (_random is null)
            {
                _random = new SubtractiveGenerator(_generatorSeed);
            }
            else if (_restart)
            {
                _random.Begin(_generatorSeed);
            }

            _restart = false;
            return _random;
        }
    }

    /// <summary>
    /// This source, made to draw what a new one made without a seed would draw: a copy that a search fills again
    /// keeps its source, and its generator's table.
    /// </summary>
    public Randy Restarted()
    {
        if (!IsUnseeded)
            throw new InvalidOperationException("Only a source made without a seed begins again from a new one.");
        _generatorSeed = SeedSource();
        _restart = true;
        return this;
    }

    public int GetSeed() => seed;

    /// <summary>An integer from min up to, but not including, max.</summary>
    public int Next(int min, int max) => random.Next(min, max);

    public float Next(float min, float max) => (float)(random.NextFraction() * (max - min)) + min;

    public T RandomInList<T>(IReadOnlyList<T> list) => list[Next(0, list.Count)];
}
