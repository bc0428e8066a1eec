/*
 * Drives routines as coroutines of the host component: Start hands one to the host, Run steps one
 * inside another routine, and All starts several side by side and waits for them. An exception
 * thrown while Run steps a routine is logged and ends that routine as if it had finished.
 */
namespace Orvanta.Logic.Implementations;

/// <summary>Runs the rules' routines on the scene's frames, for as long as their host component lives.</summary>
public sealed class URunContext(Component hostComponent) : IRunContext
{
    public IEnumerator Run(IEnumerator routine)
    {
        while (TryAdvance(routine))
            yield return routine.Current;
    }

    public void Start(IEnumerator routine, bool throwExceptions = false) => hostComponent.StartRoutine(routine);

    public IEnumerator All(IReadOnlyList<IEnumerator> all)
    {
        // Built into a list at once, because the wrappers that are started must be the same ones
        // that are polled below.
        var wrappers = all.Select(routine => new RoutineWrapper(routine)).ToList();
        foreach (var wrapper in wrappers)
            Start(wrapper.Run(this));

        bool allFinished;
        do
        {
            allFinished = wrappers.TrueForAll(wrapper => wrapper.finished);
            // Yields before the result is tested, so even an empty list costs one frame.
            yield return null;
        } while (!allFinished);
    }

    public object? WaitSeconds(float s) => Wait.Seconds(s);

    public object? WaitOneFrame() => null;

    public object? WaitUntil(Func<bool> condition) => Wait.Until(condition);

    private static bool TryAdvance(IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }
}
