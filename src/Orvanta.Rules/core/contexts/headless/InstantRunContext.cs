namespace Orvanta.Abstract.Contexts.InMemory;

/// <summary>Runs every routine to its end at once, depth first, with every pause taking no time.</summary>
public sealed class InstantRunContext : IRunContext
{
    public static readonly InstantRunContext Instance = new();

    public bool PlaysAtOnce => true;

    // Whether the routine now being stepped on this thread is run by a loop that logs what its nested routines
    // throw. A routine nested there is guarded already, and needs no guard of its own.
    [ThreadStatic]
    private static bool _guarded;

    // The guard itself is what the caller runs: it yields what the routine yields, as a nesting would.
    public IEnumerator Run(IEnumerator routine) => Guard(routine);

    public void Start(IEnumerator routine, bool throwExceptions = false) => StaticStart(routine, throwExceptions);

    // By index: an enumerator of the list's interface would be one more object for every group of routines.
    public IEnumerator All(IReadOnlyList<IEnumerator> all)
    {
        for (var i = 0; i < all.Count; i++)
            yield return Guard(all[i]);
    }

    public object? WaitSeconds(float s) => null;

    public object? WaitOneFrame() => null;

    // Nothing runs beside a routine here, so whatever it waits for has happened, or never will.
    public object? WaitUntil(Func<bool> condition) => null;

    /// <summary>Yields what the routine yields, and ends with a logged error if it throws.</summary>
    public static IEnumerator StaticRun(IEnumerator routine, bool throwExceptions) =>
        throwExceptions ? routine : new Guarded(routine);

    /// <summary>Runs a routine, and all that it nests, to the end.</summary>
    public static void StaticStart(IEnumerator routine, bool throwExceptions)
    {
        // A guard covers whatever is nested below it too.
        if (routine is Guarded)
            throwExceptions = false;

        var outer = _guarded;
        _guarded = !throwExceptions;
        try
        {
            while (routine.MoveNext())
            {
                if (routine.Current is { } value && value != Routine.Done && value is IEnumerator nested)
                    StaticStart(nested, throwExceptions);
            }
        }
        catch (Exception e) when (!throwExceptions)
        {
            Logger.Error(e);
        }
        finally
        {
            _guarded = outer;
        }
    }

    // Within a guarded loop, a routine that throws is logged and ended by the loop that runs it, as its own guard
    // would: the guard is made only where nothing else would catch.
    private static IEnumerator Guard(IEnumerator routine) =>
        _guarded ? routine : new Guarded(routine);

    private sealed class Guarded(IEnumerator routine) : IEnumerator
    {
        private bool _ended;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            try
            {
                _ended = _ended || !routine.MoveNext();
                Current = _ended ? null : routine.Current;
            }
            catch (Exception e)
            {
                _ended = true;
                Logger.Error(e);
            }

            return !_ended;
        }

        public void Reset() => throw new NotSupportedException("A routine cannot be rewound.");
    }
}
