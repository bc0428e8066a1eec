namespace Orvanta.Utilities;

/// <summary>Starts routines side by side, so that their starter can later wait for them all.</summary>
public sealed class WaitGroup(IRunContext runContext)
{
    private readonly List<RoutineWrapper> routines = [];

    public void Start(IEnumerator routine)
    {
        // Played at once, a routine has ended before it is started, and there is nothing to wait for.
        if (runContext.PlaysAtOnce)
        {
            runContext.Start(routine);
            return;
        }

        var wrapper = new RoutineWrapper(routine);
        routines.Add(wrapper);
        runContext.Start(wrapper.Run(runContext));
    }

    public IEnumerator Wait()
    {
        foreach (var routine in routines)
        {
            while (!routine.finished)
                yield return null;
        }
    }
}
