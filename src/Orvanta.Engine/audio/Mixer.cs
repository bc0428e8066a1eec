namespace Orvanta.Engine;

/// <summary>
/// Adds up the voices that are playing into one stream of interleaved float samples and keeps the sum under full
/// scale. The device asks for samples on a thread of its own, while the game starts, changes and ends voices on the
/// main thread.
/// </summary>
public sealed class Mixer
{
    private readonly Lock _lock = new();
    private const float CopySpacingSeconds = 0.0047f;
    private const int CopiesSpread = 10;

    // Beyond so many copies of one clip sounding at once, as when fire runs through a whole oil field, another adds a
    // decibel or less to what is heard, but as much as the others to what the limiter must take off the sum.
    private const int MostCopiesAtOnce = 4;

    private readonly List<IMixed> _voices = [];
    private readonly Dictionary<AudioClip, int> _startedTogether = new(ReferenceEqualityComparer.Instance);
    private readonly Limiter _limiter;

    /// <summary>Where the slider's even steps in decibels end, and how far they fall from its top to there.</summary>
    private const float Knee = 0.2f, TopSpanDecibels = 10.5f;

    public Mixer(int sampleRate, int channels)
    {
        (SampleRate, Channels) = (sampleRate, channels);
        _limiter = new Limiter(sampleRate, channels);
    }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>How many frames after it is due a sound is heard: the limiter's look ahead.</summary>
    public int LatencyFrames => _limiter.LatencyFrames;

    /// <summary>
    /// The gain at which a source's volume plays. From a fifth of the slider to the top every tenth of its travel is
    /// the same step in decibels, so that each is heard; below a fifth the gain falls in proportion to silence, which
    /// keeps the default music at a tenth a good way under the default effects at a fifth.
    /// </summary>
    public static float GainOf(float volume)
    {
        var clamped = Math.Clamp(volume, 0, 1);
        return clamped >= Knee
            ? MathF.Pow(10, -TopSpanDecibels * (1 - clamped) / (1 - Knee) / 20)
            : GainOf(Knee) * clamped / Knee;
    }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new MixerVoice(clip, loop);
        voice.Update(volume, pitch);
        voice.Settle();
        lock (_lock)
        {
            // Copies of a clip started together would add up in step, as one sound many times as loud, as when fire
            // takes a whole oil field at once: each further copy starts a moment later, and they add up as many do.
            var together = _startedTogether.GetValueOrDefault(clip);
            _startedTogether[clip] = together + 1;
            if (!loop && Sounding(clip) >= MostCopiesAtOnce)
                return voice;
            if (!loop)
                voice.Delay(Math.Round(together % CopiesSpread * CopySpacingSeconds * clip.SampleRate));
            _voices.Add(voice);
        }
        return voice;
    }

    private int Sounding(AudioClip clip)
    {
        var copies = 0;
        foreach (var other in _voices)
        {
            if (other is MixerVoice { IsEnding: false } copy && ReferenceEquals(copy.Clip, clip))
                copies++;
        }
        return copies;
    }

    /// <summary>
    /// Starts a piece, rising from silence over its fade: from its beginning, or in step with another voice of it.
    /// </summary>
    public IMusicVoice Play(Arrangement music, float volume, float fadeSeconds, IMusicVoice? inStepWith)
    {
        lock (_lock)
        {
            // Under the lock neither moves on before the other has started.
            var voice = new ArrangementVoice(music, fadeSeconds, inStepWith?.Position ?? 0);
            voice.Update(volume, pitch: 1);
            voice.Settle();
            _voices.Add(voice);
            return voice;
        }
    }

    /// <summary>Fills whole frames with what is sounding now, and moves every voice on by as much.</summary>
    public void Render(Span<float> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            _startedTogether.Clear();
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddInto(frames, SampleRate, Channels))
                    _voices.RemoveAt(i);
            }
        }
        _limiter.Apply(frames);
    }
}
