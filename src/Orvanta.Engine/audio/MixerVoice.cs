namespace Orvanta.Engine;

/// <summary>One clip in a <see cref="Mixer"/>, read at its pitch with the frames in between interpolated.</summary>
internal sealed class MixerVoice(Mixer mixer, AudioClip clip, bool loop) : IVoice
{
    private const float FullScale = 32768;

    // A change of volume is spread over this long, or a fade in steps would click at each, and its last step cut.
    private const float GainGlideSeconds = 0.03f;

    private readonly int _frames = clip.Samples.Length / clip.Channels;
    private double _position;
    private float _gain, _wantedGain;
    private double _pitch = 1;

    public void Update(float volume, float pitch)
    {
        // The device's thread reads these two fields without the lock; each is written whole.
        _wantedGain = Mixer.GainOf(volume);
        _pitch = Math.Max(0, pitch);
    }

    /// <summary>Starts at the volume it was given, with no glide from silence.</summary>
    public void Settle() => _gain = _wantedGain;

    public void Dispose() => mixer.Remove(this);

    /// <summary>Adds the voice's next frames; false once it has nothing more to play.</summary>
    public bool AddInto(Span<float> frames, int sampleRate, int channels)
    {
        var step = _pitch * clip.SampleRate / sampleRate;
        var glide = 1 / (GainGlideSeconds * sampleRate);
        var wanted = _wantedGain;
        for (var start = 0; start + channels <= frames.Length; start += channels)
        {
            if (_position >= _frames)
            {
                if (!loop || _frames == 0)
                    return false;
                _position %= _frames;
            }

            _gain += Math.Clamp(wanted - _gain, -glide, glide);
            var whole = (int)_position;
            var part = (float)(_position - whole);
            for (var channel = 0; channel < channels; channel++)
            {
                var from = channel % clip.Channels;
                var (before, now) = (At(whole - 1, from), At(whole, from));
                var sample = Between(before, now, At(whole + 1, from), At(whole + 2, from), part);
                frames[start + channel] += sample / FullScale * _gain;
            }
            _position += step;
        }
        return true;
    }

    /// <summary>A sample of the clip, which wraps round when it loops and is silent beyond its ends when not.</summary>
    private float At(int frame, int channel) => frame >= 0 && frame < _frames
        ? clip.Samples[frame * clip.Channels + channel]
        : loop ? clip.Samples[(frame + _frames) % _frames * clip.Channels + channel] : 0;

    // A smooth curve through four samples: a straight line between two would leave faint copies of the sound above
    // the clip's highest frequency when it is played at a higher rate.
    private static float Between(float before, float now, float next, float after, float part) =>
        now + 0.5f * part * (next - before + part * (2 * before - 5 * now + 4 * next - after
            + part * (3 * (now - next) + after - before)));
}
