/*
 * Scatters points over a map's clear squares by growing outwards from one random start. Run builds
 * a throwaway sampler, whose Sample keeps drawing an active sample and asks FindSampleAround for a
 * free square near it. A find is reported and becomes active too, while a failure retires the
 * sample, and the run ends when none is active. Each draw comes from the one seeded Randy, so
 * adding or reordering draws changes the layout that a seed gives.
 */
namespace Orvanta.Logic.ProcGen;

/// <summary>Spreads samples over the clear squares of a map, no two of them within a given distance.</summary>
public sealed class PoissonDiskSampling
{
    private readonly Randy rand;
    private readonly HashSet<Coords> coordsSet;
    private readonly HashSet<Coords> activeSamples = [];
    private readonly HashSet<Coords> inactiveSamples = [];
    private readonly float minAcceptableDistance;
    private readonly int candidatesPer;

    private PoissonDiskSampling(int randomSeed, GameMap map, float minAcceptableDistance, int candidatesPer)
    {
        rand = new Randy(randomSeed);
        coordsSet = [.. map.allPositionsWithin.Where(square => map.GetTerrainType(square) == TerrainType.Clear)];
        this.minAcceptableDistance = minAcceptableDistance;
        this.candidatesPer = candidatesPer;
    }

    /// <summary>Reports each sample as it is found, all but the first, from which the others spread.</summary>
    /// <param name="candidatesPer">How many squares round a sample are tried before it is retired.</param>
    public static void Run(
        int randomSeed, GameMap map, float minAcceptableDistance, int candidatesPer, Action<Coords> OnSample) =>
        new PoissonDiskSampling(randomSeed, map, minAcceptableDistance, candidatesPer).Sample(OnSample);

    private void Sample(Action<Coords> onSample)
    {
        if (coordsSet.Count == 0)
            throw new InvalidOperationException("Can't sample a map without a clear square");

        activeSamples.Add(rand.RandomInList([.. coordsSet]));
        while (activeSamples.Count > 0)
        {
            var picked = rand.RandomInList([.. activeSamples]);
            if (FindSampleAround(picked) is { } found)
            {
                onSample(found);
                activeSamples.Add(found);
            }
            else
            {
                activeSamples.Remove(picked);
                // A retired sample spreads no further, but IsSample still counts it, so new
                // samples keep their distance from it.
                inactiveSamples.Add(picked);
            }
        }
    }

    private Coords? FindSampleAround(Coords sample)
    {
        // For a distance of 3.5 the candidates lie at radii 2 to 7. One at 7 can clash with a
        // sample 3.5 further out, so the neighbours are gathered up to 10.5, rounded up to 11.
        var innerRing = Math.Max(0, (int)minAcceptableDistance - 1);
        var candidates = Enumerable.Range(innerRing, Reach(2) - innerRing + 1)
            .SelectMany(radius => GridUtils.SquareAround(sample, radius))
            .Where(square => coordsSet.Contains(square) && !IsSample(square))
            .ToList();
        var near = GridUtils.FilledSquareAround(sample, Reach(3)).Where(IsSample).ToList();

        foreach (var candidate in ListUtils.ShuffleList(candidates, rand).Take(candidatesPer))
        {
            // The comparison is strict: a candidate at exactly the minimum distance is refused.
            if (near.TrueForAll(other => Coords.Distance(candidate, other) > minAcceptableDistance))
                return candidate;
        }

        return null;
    }

    private int Reach(int distances) => (int)MathF.Ceiling(distances * minAcceptableDistance);

    private bool IsSample(Coords square) => activeSamples.Contains(square) || inactiveSamples.Contains(square);
}
