namespace Orvanta.Engine;

/// <summary>
/// Adds up the voices that are playing into one stream of interleaved float samples and keeps the sum under full
/// scale. The device asks for samples on a thread of its own, while the game starts, changes and ends voices on the
/// main thread.
/// </summary>
public sealed class Mixer
{
    private readonly Lock _lock = new();
    private readonly List<MixerVoice> _voices = [];
    private readonly Limiter _limiter;

    public Mixer(int sampleRate, int channels)
    {
        (SampleRate, Channels) = (sampleRate, channels);
        _limiter = new Limiter(sampleRate, channels);
    }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>
    /// The gain at which a source's volume plays: its cube root. A volume is mostly set low, at a tenth or a fifth,
    /// where a plain gain would be close to silence; this one plays a fifth 5 dB under full, and a hundredth 13 dB.
    /// </summary>
    public static float GainOf(float volume) => MathF.Cbrt(Math.Clamp(volume, 0, 1));

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new MixerVoice(this, clip, loop);
        voice.Update(volume, pitch);
        voice.Settle();
        lock (_lock)
            _voices.Add(voice);
        return voice;
    }

    /// <summary>Fills whole frames with what is sounding now, and moves every voice on by as much.</summary>
    public void Render(Span<float> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddInto(frames, SampleRate, Channels))
                    _voices.RemoveAt(i);
            }
        }
        _limiter.Apply(frames);
    }

    internal void Remove(MixerVoice voice)
    {
        lock (_lock)
            _voices.Remove(voice);
    }
}
