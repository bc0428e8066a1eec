namespace Orvanta.Engine;

/// <summary>What a routine yields to sleep for a while. To sleep for one frame, it yields null.</summary>
public sealed class Wait
{
    private Wait() { }

    public float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Resumes in the first later frame in which so much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Resumes as soon as the condition holds, without losing a frame if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
