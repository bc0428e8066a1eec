namespace Orvanta.Engine;

/// <summary>One clip in a <see cref="Mixer"/>, read at its pitch with the frames in between interpolated.</summary>
internal sealed class MixerVoice(AudioClip clip, bool loop) : IVoice, IMixed
{
    private const float FullScale = 32768;

    // A change of volume closes the same share of the gap every frame, two thirds of it in 5 ms, or a fade in steps
    // would click at each; so a fade from a low volume is as gentle as one from full, and a sound let go falls 70 dB
    // under full volume, in 40 ms from the top, before it goes.
    private const float GlideSeconds = 0.005f, Silent = 0.0003f;

    private readonly int _frames = clip.Samples.Length / clip.Channels;
    private double _position;
    private float _gain, _wantedGain;
    private double _pitch = 1;
    private bool _ending;

    public AudioClip Clip => clip;

    public bool IsEnding => _ending;

    public void Update(float volume, float pitch)
    {
        // The device's thread reads these fields without the lock; each is written whole.
        if (_ending)
            return;
        _wantedGain = Mixer.GainOf(volume);
        _pitch = Math.Max(0, pitch);
    }

    /// <summary>Waits so many frames of the clip before it sounds.</summary>
    public void Delay(double frames) => _position = -frames;

    /// <summary>Starts at the volume it was given, with no glide from silence.</summary>
    public void Settle() => _gain = _wantedGain;

    /// <summary>Glides to silence before it goes, so that a sound stopped midway ends without a click.</summary>
    public void Dispose() => (_wantedGain, _ending) = (0, true);

    public bool AddInto(Span<float> frames, int sampleRate, int channels)
    {
        var step = _pitch * clip.SampleRate / sampleRate;
        var glide = 1 - MathF.Exp(-1 / (GlideSeconds * sampleRate));
        var wanted = _wantedGain;
        for (var start = 0; start + channels <= frames.Length; start += channels)
        {
            if (_position >= _frames)
            {
                if (!loop || _frames == 0)
                    return false;
                _position %= _frames;
            }

            _gain = Math.Abs(wanted - _gain) < Silent ? wanted : _gain + (wanted - _gain) * glide;
            if (_ending && _gain <= 0)
                return false;
            var whole = (int)Math.Floor(_position);
            var part = (float)(_position - whole);
            for (var channel = 0; channel < channels; channel++)
            {
                var from = channel % clip.Channels;
                var (before, now) = (At(whole - 1, from), At(whole, from));
                var sample = Interpolation.Between(before, now, At(whole + 1, from), At(whole + 2, from), part);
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
}
