using System.Collections;

namespace Orvanta.Engine;

/// <summary>
/// A routine that has been started. It may yield null (one frame), a <see cref="Wait"/>, an
/// <see cref="IEnumerator"/> (run nested, at once), another <see cref="Routine"/> or a <see cref="Task"/>.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _nesting = [];
    private readonly Component _host;
    private readonly int _epoch;
    private bool _stopped;
    private long _yieldFrame;
    private double _wakeTime;

    // The time at which the current step was due. After a timed wait it is when the wait ran out, so that a run of
    // short waits keeps its own pace and does not stretch to one frame each.
    private double _stepTime;
    private bool _afterTimedWait;
    private Func<bool>? _condition;

    internal Routine(Component host, IEnumerator steps)
    {
        (_host, _epoch) = (host, host.RoutineEpoch);
        _nesting.Push(steps);
    }

    public bool IsDone => _stopped || _nesting.Count == 0 || _epoch != _host.RoutineEpoch;

    public void Stop() => _stopped = true;

    internal void ResumeIfDue()
    {
        if (Time.Frame > _yieldFrame && Time.HasReached(_wakeTime))
            Advance();
    }

    internal void Advance()
    {
        _stepTime = _afterTimedWait ? _wakeTime : Time.In(0);
        while (!IsDone)
        {
            try
            {
                if (_condition?.Invoke() == false)
                    return;
                _condition = null;
                if (!Step())
                    return;
            }
            catch (Exception error)
            {
                // Only the innermost routine ends; the one that waits for it goes on.
                Log.Error(error);
                _condition = null;
                _nesting.Pop();
            }
        }
    }

    /// <summary>Takes one step and says whether the next may follow in the same frame.</summary>
    private bool Step()
    {
        var steps = _nesting.Peek();
        if (!steps.MoveNext())
        {
            _nesting.Pop();
            return true;
        }

        _yieldFrame = Time.Frame;
        if (steps.Current is IEnumerator nested)
        {
            _nesting.Push(nested);
            return true;
        }
        _afterTimedWait = steps.Current is Wait { Condition: null, Duration: > 0 };
        if (_afterTimedWait)
        {
            _wakeTime = _stepTime + ((Wait)steps.Current).Duration;
            if (!Time.HasReached(_wakeTime))
                return false;

            // A wait that has run out already, within this frame, ends at once.
            _stepTime = _wakeTime;
            return true;
        }

        _wakeTime = Time.In(0);
        _condition = steps.Current switch
        {
            Wait until => until.Condition,
            Routine other => other.HasEnded,
            Task task => CompletionOf(task),
            _ => null,
        };
        return _condition is not null;
    }

    private bool HasEnded() => IsDone;

    private static Func<bool> CompletionOf(Task task) => () => task.IsCompleted;
}
