namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>
/// Runs resumable routines. A routine yields null (the next frame), a wait token, or another routine to be run to
/// its end. A routine that throws is logged and ends alone: whoever waited for it goes on.
/// </summary>
public interface IRunContext
{
    /// <summary>Yield the result to wait for <paramref name="routine"/>.</summary>
    IEnumerator Run(IEnumerator routine);

    /// <summary>Launches <paramref name="routine"/> without waiting for it.</summary>
    void Start(IEnumerator routine, bool throwExceptions = false);

    /// <summary>Yield the result to run the routines side by side and wait for them all.</summary>
    IEnumerator All(IReadOnlyList<IEnumerator> all);

    object? WaitSeconds(float s);
    object? WaitOneFrame();

    /// <summary>Yield the result to wait until <paramref name="condition"/> holds, however long that takes.</summary>
    object? WaitUntil(Func<bool> condition);

    /// <summary>Whether a routine started here has ended before the call returns, as where nothing is shown.</summary>
    bool PlaysAtOnce => false;
}
