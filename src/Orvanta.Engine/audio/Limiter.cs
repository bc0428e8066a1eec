namespace Orvanta.Engine;

/// <summary>
/// Keeps a sum of voices under full scale without cutting it flat. A loud stretch is turned down by a gain that falls
/// at once and recovers slowly, so that a wave keeps its shape; what rises past the ceiling in the moment before the
/// gain has fallen is rounded off by a soft knee.
/// </summary>
internal sealed class Limiter
{
    /// <summary>Up to this level a sum passes as it is.</summary>
    public const float Knee = 0.5f;

    /// <summary>The level that the gain holds a loud stretch under, a decibel below full scale.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>What the knee lets through while the gain falls: never full scale, which a device would cut.</summary>
    public const float Loudest = 0.99f;

    private const float AttackSeconds = 0.0002f, ReleaseSeconds = 0.15f;

    // The peak sinks slower than a low note's cycle, or the gain would wobble with the wave and distort it.
    private const float PeakFallSeconds = 0.1f;

    private readonly int _channels;
    private readonly float _attack, _release, _peakFall;
    private float _peak, _gain = 1;

    public Limiter(int sampleRate, int channels)
    {
        _channels = channels;
        (_attack, _release, _peakFall) = (Falloff(AttackSeconds), Falloff(ReleaseSeconds), Falloff(PeakFallSeconds));

        float Falloff(float seconds) => MathF.Exp(-1 / (seconds * sampleRate));
    }

    /// <summary>Limits interleaved frames in place, with one gain for all channels to keep their balance.</summary>
    public void Apply(Span<float> frames)
    {
        for (var start = 0; start + _channels <= frames.Length; start += _channels)
        {
            var frame = frames.Slice(start, _channels);
            var loudest = 0f;
            foreach (var sample in frame)
                loudest = Math.Max(loudest, Math.Abs(sample));
            _peak = loudest >= _peak ? loudest : loudest + (_peak - loudest) * _peakFall;

            var wanted = _peak <= Knee ? 1 : Bent(_peak, Knee, Ceiling) / _peak;
            _gain = wanted + (_gain - wanted) * (wanted < _gain ? _attack : _release);
            foreach (ref var sample in frame)
                sample = MathF.CopySign(Bent(Math.Abs(sample * _gain), Ceiling, Loudest), sample);
        }
    }

    /// <summary>A level above the knee is bent so that it nears the ceiling but never reaches it.</summary>
    private static float Bent(float level, float knee, float ceiling) => level <= knee
        ? level
        : knee + (ceiling - knee) * MathF.Tanh((level - knee) / (ceiling - knee));
}
