namespace Orvanta.Engine;

/// <summary>
/// Keeps a sum of voices under full scale without cutting it flat. A loud stretch is turned down by a gain that falls
/// at once and recovers slowly, so that a wave keeps its shape. The sum is heard a moment late, so that the gain has
/// fallen before a sudden peak arrives; what still rises past the ceiling is rounded off by a soft knee.
/// </summary>
internal sealed class Limiter
{
    /// <summary>Up to this level a sum passes as it is.</summary>
    public const float Knee = 0.5f;

    /// <summary>
    /// The level that the gain holds a loud stretch under, 2.4 dB below full scale: the wave that a device makes
    /// between the samples swings a little higher than they do, and must stay a decibel under full scale too.
    /// </summary>
    public const float Ceiling = 0.76f;

    /// <summary>
    /// What the knee lets through while the gain falls, 2 dB under full scale, which a device would cut.
    /// </summary>
    public const float Loudest = 0.8f;

    private const float AttackSeconds = 0.0002f, ReleaseSeconds = 0.15f;

    // Seven times the attack: the knee, whose bend would swing the wave past the ceiling between samples, is left idle.
    private const float LookaheadSeconds = 0.0015f;

    // The peak sinks slower than a low note's cycle, or the gain would wobble with the wave and distort it.
    private const float PeakFallSeconds = 0.1f;

    private readonly int _channels;
    private readonly float _attack, _release, _peakFall;
    private readonly float[] _delayed, _before;
    private int _next;
    private float _peak, _gain = 1;

    public Limiter(int sampleRate, int channels)
    {
        _channels = channels;
        (_attack, _release, _peakFall) = (Falloff(AttackSeconds), Falloff(ReleaseSeconds), Falloff(PeakFallSeconds));
        LatencyFrames = Math.Max(1, (int)MathF.Round(LookaheadSeconds * sampleRate));
        _delayed = new float[LatencyFrames * channels];
        _before = new float[3 * channels];

        float Falloff(float seconds) => MathF.Exp(-1 / (seconds * sampleRate));
    }

    /// <summary>How many frames late the sum is heard.</summary>
    public int LatencyFrames { get; }

    /// <summary>Limits interleaved frames in place, with one gain for all channels to keep their balance.</summary>
    public void Apply(Span<float> frames)
    {
        for (var start = 0; start + _channels <= frames.Length; start += _channels)
        {
            var frame = frames.Slice(start, _channels);
            var loudest = 0f;
            for (var channel = 0; channel < _channels; channel++)
                loudest = Math.Max(loudest, Swing(channel, frame[channel]));
            _peak = loudest >= _peak ? loudest : loudest + (_peak - loudest) * _peakFall;

            var wanted = _peak <= Knee ? 1 : Bent(_peak, Knee, Ceiling) / _peak;
            _gain = wanted + (_gain - wanted) * (wanted < _gain ? _attack : _release);
            var late = _delayed.AsSpan(_next * _channels, _channels);
            for (var channel = 0; channel < _channels; channel++)
            {
                var sample = late[channel];
                (late[channel], frame[channel]) = (frame[channel],
                    MathF.CopySign(Bent(Math.Abs(sample * _gain), Ceiling, Loudest), sample));
            }
            _next = (_next + 1) % LatencyFrames;
        }
    }

    /// <summary>
    /// The higher of a sample and of the wave halfway before the last one: a bright sound swings past its samples
    /// between them, and a device plays that swing.
    /// </summary>
    private float Swing(int channel, float sample)
    {
        var before = _before.AsSpan(channel * 3, 3);
        var halfway = (9 * (before[1] + before[2]) - before[0] - sample) / 16;
        (before[0], before[1], before[2]) = (before[1], before[2], sample);
        return Math.Max(Math.Abs(sample), Math.Abs(halfway));
    }

    /// <summary>A level above the knee is bent so that it nears the ceiling but never reaches it.</summary>
    private static float Bent(float level, float knee, float ceiling) => level <= knee
        ? level
        : knee + (ceiling - knee) * MathF.Tanh((level - knee) / (ceiling - knee));
}
