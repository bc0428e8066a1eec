namespace Orvanta.Utilities;

/// <summary>A routine that can be asked whether it has ended.</summary>
public sealed class RoutineWrapper(IEnumerator routine)
{
    /// <summary>Whether the routine has ended, normally or by a failure.</summary>
    public bool finished { get; private set; }

    public IEnumerator Run(IRunContext runCtx)
    {
        yield return runCtx.Run(routine);
        finished = true;
    }
}
