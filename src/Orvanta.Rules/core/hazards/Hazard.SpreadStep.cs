namespace Orvanta.Hazards;

// The steps of a spread, one a square. Each is one small object: a search previews thousands of spreads.
public sealed partial class Hazard
{
    /// <summary>What one spread shares: who started it, the squares seen and, for fire, the squares burned.</summary>
    private sealed class Spread(Fighter fighter, HashSet<Coords> visited, HashSet<Coords>? burned)
    {
        /// <summary>What the square does once the spread reaches it, or nothing if the spread stops there.</summary>
        public IEnumerator? Reach(Coords coords)
        {
            if (!visited.Add(coords) || !fighter.game.TryGetHazard(coords, out var liquid))
                return null;

            if (burned is null)
                return liquid.acidifies ? TakeOver(fighter, HazardType.Acid, coords, this) : null;

            if (liquid.flammable)
            {
                burned.Add(coords);
                return TakeOver(liquid.placer, HazardType.Fire, coords, this);
            }

            return liquid.steamable
                ? PlaceHazardAt(liquid.placer, HazardType.SmokeScreen, coords, alreadyRecursing: true)
                : null;
        }

        public IRunContext runCtx => fighter.runCtx;
    }

    /// <summary>
    /// A ring's wait, if it has one, then the spread's reach into one square, judged only then: the squares around
    /// may have changed while it waited.
    /// </summary>
    private sealed class SpreadStep(Spread spread, Coords coords, bool delayed) : IEnumerator
    {
        private int _state = delayed ? 0 : 1;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            switch (_state++)
            {
                case 0:
                    Current = spread.runCtx.WaitSeconds(RingSeconds);
                    return true;
                case 1:
                    Current = spread.Reach(coords);
                    return Current is not null;
                default:
                    Current = null;
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException("A routine cannot be rewound.");
    }

    /// <summary>
    /// A ring played at once, where its waits take no time and its routines run one after the other: the square's
    /// change first, then each neighbour's step in turn, each judged only once the one before has ended.
    /// </summary>
    private sealed class InstantRing(Spread spread, Coords coords, IEnumerator? change) : IEnumerator
    {
        private int _next = change is null ? 0 : -1;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            // Each is run as the group of a ring would run it, so that one that fails ends no more than itself.
            if (_next < 0)
            {
                _next = 0;
                Current = spread.runCtx.Run(change!);
                return true;
            }

            var directions = Coords.OrthogonalDirections;
            while (_next < directions.Length)
            {
                if (spread.Reach(coords + directions[_next++]) is { } reached)
                {
                    Current = spread.runCtx.Run(reached);
                    return true;
                }
            }

            Current = null;
            return false;
        }

        public void Reset() => throw new NotSupportedException("A routine cannot be rewound.");
    }
}
