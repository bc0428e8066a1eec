namespace Orvanta.Utilities;

/// <summary>Ways to combine routines.</summary>
public static class RoutineUtils
{
    /// <summary>Waits <paramref name="delay"/> seconds, then runs <paramref name="then"/> to its end.</summary>
    public static IEnumerator DelayThen(IRunContext runContext, float delay, IEnumerator then)
    {
        yield return runContext.WaitSeconds(delay);
        yield return then;
    }
}
