namespace Orvanta.Engine;

/// <summary>What a routine yields to sleep for a while. To sleep for one frame, it yields null.</summary>
public sealed class Wait
{
    private Wait() { }

    public float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>
    /// Resumes once so much game time has passed since the routine's step was due: in the first later frame in which
    /// it has, or at once when a run of waits shorter than a frame has fallen behind the frames.
    /// </summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Resumes as soon as the condition holds, without losing a frame if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
