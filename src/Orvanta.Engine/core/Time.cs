namespace Orvanta.Engine;

/// <summary>The clock of the frame loop, in seconds. Game time runs at <see cref="Scale"/> times real time.</summary>
public static class Time
{
    /// <summary>A longer stall, such as a dragged window, counts as one frame of this length.</summary>
    public const float LongestFrame = 0.1f;

    // Three frames of a sixtieth must count as 0.05 s in spite of rounding.
    private const double Tolerance = 1e-5;

    private static double _now;
    private static double _realNow;
    private static double _sceneStart;

    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame lasts.</summary>
    public static float Delta { get; private set; }

    /// <summary>The game time since the host started.</summary>
    public static float Now => (float)_now;

    public static float SinceSceneLoad => (float)(_now - _sceneStart);

    public static float RealDelta { get; private set; }
    public static float RealNow => (float)_realNow;

    /// <summary>The number of the current frame.</summary>
    public static long Frame { get; private set; }

    internal static double In(float seconds) => _now + seconds;

    internal static bool HasReached(double time) => _now >= time - Tolerance;

    internal static void Advance(float realSeconds)
    {
        RealDelta = Math.Min(realSeconds, LongestFrame);
        Delta = RealDelta * Math.Max(Scale, 0);
        _realNow += RealDelta;
        _now += Delta;
        Frame++;
    }

    internal static void MarkSceneStart() => _sceneStart = _now;

    internal static void Reset() =>
        (Scale, Delta, RealDelta, Frame, _now, _realNow, _sceneStart) = (1, 0, 0, 0, 0, 0, 0);
}
