/*
 * Steps nested routines by hand, so that a test can have several of them under way at once. Start
 * runs a routine up to its first pause, and RunOut then resumes the paused ones in turn, oldest
 * first, until the queue is empty.
 */
using Orvanta.Abstract.Contexts.Interfaces;

namespace Orvanta.Rules.Tests;

/// <summary>A runner that interleaves routines as the screen's does. Every pause lasts one frame.</summary>
public sealed class Frames : IRunContext
{
    /// <summary>
    /// An entry is one started routine with the routines it waits for stacked on it, the innermost
    /// on top.
    /// </summary>
    private readonly Queue<Stack<IEnumerator>> _paused = [];

    public IEnumerator Run(IEnumerator routine) => routine;

    public void Start(IEnumerator routine, bool throwExceptions = false) => Advance(new([routine]));

    public IEnumerator All(IReadOnlyList<IEnumerator> all)
    {
        var group = new WaitGroup(this);
        foreach (var routine in all)
            group.Start(routine);
        yield return group.Wait();
    }

    public object? WaitSeconds(float s) => null;

    public object? WaitOneFrame() => null;

    public object? WaitUntil(Func<bool> condition) => Until(condition);

    public void RunOut()
    {
        while (_paused.TryDequeue(out var nest))
            Advance(nest);
    }

    private static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    private void Advance(Stack<IEnumerator> nest)
    {
        while (nest.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                nest.Pop();
            }
            else if (routine.Current is IEnumerator nested)
            {
                nest.Push(nested);
            }
            else
            {
                // Whatever is not a routine counts as a pause. A nest that has run empty is not
                // queued again, which lets RunOut end.
                _paused.Enqueue(nest);
                return;
            }
        }
    }
}
